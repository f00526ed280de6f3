using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Features;

namespace Pomble.Game.Tests.Features;

public sealed class GreetingEditorTests
{
    // Steps: "stored:a,b,c" puts lines in the preferences first; "open", "video", "default",
    // "apply"; "typeN:text" types into field N (1 to 3, "" empties it).
    // Expected: fields | locked or editable | stored lines | what the character says | results.
    [Theory]
    [InlineData("open", "Hi,Good Day,^_^ | locked | ,, | Hi,Good Day,^_^ |")]
    [InlineData("open default type1:Yo", "Hi,Good Day,^_^ | locked | ,, | Hi,Good Day,^_^ | refused")]
    [InlineData("stored:,Yo, open", ",Yo, | locked | ,Yo, | Yo |")]
    [InlineData("open video type1:Hello apply", "Hello,Good Day,^_^ | locked | Hello,Good Day,^_^ | Hello,Good Day,^_^ | Stored")]
    // The defaults applied unchanged on a fresh game store nothing...
    [InlineData("open video type1:Yo default apply", "Hi,Good Day,^_^ | locked | ,, | Hi,Good Day,^_^ | done Unchanged")]
    // ...but over lines of the player's own they replace them.
    [InlineData("stored:,Yo, open video default apply", "Hi,Good Day,^_^ | locked | Hi,Good Day,^_^ | Hi,Good Day,^_^ | done Stored")]
    [InlineData("open video type1: type2: type3:Wow apply open", ",,Wow | locked | ,,Wow | Wow | Stored")]
    // Three empty lines are refused; the OK brings the editor back as it was, editable without a video.
    [InlineData("open video type1: type2: type3: apply", ",, | editable | ,, | Hi,Good Day,^_^ | Refused")]
    [InlineData("open video type1: type2: type3: apply type2:Back apply", ",Back, | locked | ,Back, | Back | Refused Stored")]
    // Closing the message any other way leaves the next opening locked, from the stored lines.
    [InlineData("open video type1: type2: type3: apply open type1:X", "Hi,Good Day,^_^ | locked | ,, | Hi,Good Day,^_^ | Refused")]
    // Typed lines keep to what the font draws and to ten characters; so do lines read back.
    [InlineData("open video type1:Hé☃llo😀123456789 apply", "Héllo12345,Good Day,^_^ | locked | Héllo12345,Good Day,^_^ | Héllo12345,Good Day,^_^ | Stored")]
    [InlineData("stored:☃☃,, open", "Hi,Good Day,^_^ | locked | ,, | Hi,Good Day,^_^ |")]
    public void Editor_states(string script, string expected)
    {
        _ = new GameHost();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        var editor = new GreetingEditor();
        var results = new List<string>();
        foreach (string step in script.Split(' '))
        {
            string[] parts = step.Split(':', 2);
            switch (parts[0])
            {
                case "stored":
                    string[] lines = parts[1].Split(',');
                    for (int i = 0; i < 3; i++)
                    {
                        PlayerPrefs.SetString(Greetings.Keys[i], lines[i]);
                    }

                    break;
                case "open":
                    editor.Open();
                    break;
                case "video":
                    editor.VideoWatched();
                    break;
                case "default":
                    results.Add(editor.Default() ? "done" : "refused");
                    break;
                case "apply":
                    results.Add(editor.Apply().ToString());
                    break;
                default:
                    editor.Type(int.Parse(parts[0][4..], System.Globalization.CultureInfo.InvariantCulture) - 1, parts[1]);
                    break;
            }
        }

        string[] stored = Greetings.Stored();
        string actual = string.Join(",", editor.Fields) + " | " + (editor.Editable ? "editable" : "locked") + " | "
            + string.Join(",", stored) + " | " + string.Join(",", Greetings.Lines(stored)) + " | " + string.Join(" ", results);
        Assert.Equal(expected, actual.TrimEnd());
    }
}
