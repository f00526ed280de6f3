/*
 * Runs the greeting editor inside a whole play scene, where its lines must pass from the input
 * fields to the stored preferences and on to the quest character. Each test builds its own scene
 * and goes through the same order: open, watch the video, edit, apply. One test covers typed lines
 * and the defaults, the other the refusal of three empty lines. Open and Type both step the game
 * before they return, so the caller reads the state after that step.
 */
using Pomble.Engine.Storage;
using Pomble.Engine.UI;
using Pomble.Game.Features;

namespace Pomble.Game.Tests.Features;

/// <summary>The greeting editor as the player meets it: from the quest character's bubble, over a rewarded video.</summary>
public sealed class GreetingPopupTests
{
    [Fact]
    public void Lines_unlock_after_a_video_keep_to_the_font_and_reach_the_quest_character()
    {
        using var game = new RetentionScene();
        PopupTvText editor = Open(game);
        Assert.Equal(["Hi", "Good Day", "^_^"], editor.inputs.Select(f => f!.Text));
        Assert.All(editor.inputs, f => Assert.False(f!.Interactable));

        // Before the video the default button is refused.
        game.Sounds.Clear();
        // The sounds are cleared just before, so the lock sound can only come from this press.
        editor.OnDefault();
        Assert.Contains("Btn_Lock", game.Sounds);

        editor.btnVideo!.Click();
        game.WatchVideo();
        Assert.True(editor.btnApply!.GameObject.ActiveSelf);
        // Two backspaces remove "Hi". Of the characters typed, the snowman is dropped and does not
        // count, so "Yo pals" takes seven of the ten places and only three of the five exclamation
        // marks fit.
        Type(game, editor.inputs[0]!, "\b\b", "Yo\u2603 pals!!!!!");
        Assert.Equal("Yo pals!!!", editor.inputs[0]!.Text);
        Assert.Equal("10/10", editor.counters[0]!.Content);

        editor.btnApply.Click();
        game.Step();
        Assert.Equal(["Yo pals!!!", "Good Day", "^_^"], Greetings.Stored());
        Assert.Equal(["Yo pals!!!", "Good Day", "^_^"], game.QuestButton.HiLines);
        Assert.All(editor.inputs, f => Assert.False(f!.Interactable));

        // The defaults applied over the player's own lines replace them.
        editor.btnVideo.Click();
        game.WatchVideo();
        editor.OnDefault();
        editor.btnApply.Click();
        game.Step();
        Assert.Equal(["Hi", "Good Day", "^_^"], game.QuestButton.HiLines);
        editor.DestroyData();
        game.CloseAds();
        // Reopening shows that the fields are filled again from what was applied.
        Assert.Equal(["Hi", "Good Day", "^_^"], Open(game).inputs.Select(f => f!.Text));
    }

    [Theory]
    [InlineData("Ok", true)]
    [InlineData("back key", false)]
    public void Three_empty_lines_are_refused_and_only_the_message_OK_brings_the_editor_back_unlocked(string close, bool editableAfter)
    {
        using var game = new RetentionScene();
        PopupTvText editor = Open(game);
        editor.btnVideo!.Click();
        game.WatchVideo();
        foreach (InputField? field in editor.inputs)
        {
            field!.Text = "";
        }

        editor.btnApply!.Click();
        game.Step();
        Assert.False(editor.IsShown);
        Assert.Equal("Cannot", game.Message!.txtTitle!.Content);
        // The refused apply wrote nothing: the keys are read directly here, without the default
        // lines the character would fall back on.
        Assert.Equal(["", "", ""], PlayerPrefsLines());

        if (close == "Ok")
        {
            game.ClickMessage("Ok");
        }
        else
        {
            game.PressBack();
            Assert.False(game.Message.GameObject.ActiveInHierarchy && game.Message.IsShown);
            editor = Open(game);
        }

        game.CloseAds();
        game.Step();
        Assert.True(editor.IsShown);
        Assert.Equal(editableAfter, editor.inputs[1]!.Interactable);
        // OK keeps the emptied fields as they were, while a fresh opening reloads them, and with
        // nothing stored the second field shows its default.
        Assert.Equal(editableAfter ? "" : "Good Day", editor.inputs[1]!.Text);
    }

    private static string[] PlayerPrefsLines() => [.. Greetings.Keys.Select(k => PlayerPrefs.GetString(k, ""))];

    private static PopupTvText Open(RetentionScene game)
    {
        game.QuestButton.OnChatting();
        game.Step();
        Assert.True(game.Editor.IsShown);
        return game.Editor;
    }

    /// <summary>Focuses the field with the caret at its end and types, "\b" being the backspace.</summary>
    private static void Type(RetentionScene game, InputField field, params string[] keys)
    {
        field.ActivateInputField();
        foreach (char c in string.Concat(keys))
        {
            if (c == '\b')
            {
                // Backspace is sent as an editing key, the other characters as typed text, because
                // the input takes them by separate calls.
                game.Scene.Host.Input.PressKey(Engine.Input.EditKey.Backspace);
            }
            else
            {
                game.Scene.Host.Input.TypeCharacter(c);
            }
        }

        game.Step();
    }
}
