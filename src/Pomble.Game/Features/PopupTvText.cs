using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// The greeting editor: the quest character's three lines, locked until a rewarded video, then
/// typed, set back to the defaults and applied. The rules are <see cref="GreetingEditor"/>'s.
/// </summary>
public sealed partial class PopupTvText : PopupInGame
{
    public const string KEY_TIVI_TEXT_1 = Greetings.Key1;
    public const string KEY_TIVI_TEXT_2 = Greetings.Key2;
    public const string KEY_TIVI_TEXT_3 = Greetings.Key3;
    public const int MaxLength = Greetings.MaxLength;

    public const string CannotTitle = "Cannot";
    public const string CannotText = "Please make sure you have at least <color=#FF5E40>1 Text</color>";

    public Color colorBackgroundOpen = Color.White;
    public Color colorBackgroundLock = Color.Hex("#E9E4DE");
    public Color colorTextOpen = Color.Hex("#5B4636");
    public Color colorTextLock = Color.Hex("#A59C93");

    public Button? btnApply;
    public Button? btnVideo;
    public InputField?[] inputs = new InputField?[3];
    public Image?[] backgrounds = new Image?[3];
    public Text?[] texts = new Text?[3];
    public GameObject?[] locks = new GameObject?[3];
    public Text?[] counters = new Text?[3];

    private readonly GreetingEditor _editor = new();
    private bool _isBackFromError;

    /// <summary>The editor's rules and state (fields, locked or not).</summary>
    public GreetingEditor Editor => _editor;

    /// <summary>
    /// Opens the editor: locked, with the stored lines, unless it comes back from the "Cannot"
    /// message's OK, which keeps everything as it was.
    /// </summary>
    public override void Initdata()
    {
        base.Initdata();
        if (_isBackFromError)
        {
            _isBackFromError = false;
            return;
        }

        _editor.Open();
        Reset(true);
    }

    public override void DestroyData()
    {
        base.DestroyData();
        PopupSounds.Close();
    }

    /// <summary>The video button: a rewarded video unlocks the lines.</summary>
    public void OnVideo() => AdManager.Instance?.ShowVideo(() =>
    {
        _editor.VideoWatched();
        EnableEdit();
        AnalyticsManager.Instance?.TrackRewardedVideoAds("Tivi Text");
    });

    /// <summary>The default button: the default lines, once a video was watched.</summary>
    public void OnDefault()
    {
        if (!_editor.Default())
        {
            PopupSounds.Lock();
            return;
        }

        ShowFields();
        PopupSounds.Click();
    }

    /// <summary>The apply button: stores the lines (three empty ones are refused with a message).</summary>
    public void OnApply()
    {
        if (_editor.Apply() == GreetingApply.Refused)
        {
            DestroyData();
            PopupManager.Instance?.CallOkPopup(CannotTitle, CannotText, ReopenAfterRefusal);
        }
        else
        {
            Reset(false);
            PlayButtonQuest.Instance?.RefreshGreetingLines();
            AnalyticsManager.Instance?.TrackTvTextButtonClicked();
        }

        PopupSounds.Click();
    }

    /// <summary>Locks the fields; with <paramref name="isResetValue"/> they show the editor's lines again.</summary>
    public void Reset(bool isResetValue)
    {
        SetEditable(false);
        if (isResetValue)
        {
            ShowFields();
        }
    }

    /// <summary>Unlocks the fields for typing.</summary>
    public void EnableEdit() => SetEditable(true);

    /// <summary>
    /// The "Cannot" message's OK: the editor comes back exactly as it was. Only this OK sets the
    /// return, so a message closed another way leaves the next opening a locked one.
    /// </summary>
    private void ReopenAfterRefusal()
    {
        _isBackFromError = true;
        Initdata();
    }

    private void SetEditable(bool open)
    {
        btnApply?.GameObject.SetActive(open);
        btnVideo?.GameObject.SetActive(!open);
        for (int i = 0; i < inputs.Length; i++)
        {
            if (inputs[i] is { } field)
            {
                field.Interactable = open;
                if (!open)
                {
                    field.DeactivateInputField();
                }
            }

            locks[i]?.SetActive(!open);
            counters[i]?.GameObject.SetActive(open);
            backgrounds[i]?.Color = open ? colorBackgroundOpen : colorBackgroundLock;
            texts[i]?.Color = open ? colorTextOpen : colorTextLock;
        }
    }

    private void ShowFields()
    {
        for (int i = 0; i < inputs.Length; i++)
        {
            string line = i < _editor.Fields.Count ? _editor.Fields[i] : "";
            inputs[i]?.SetTextWithoutNotify(line);
            counters[i]?.Content = Greetings.Counter(line);
        }
    }

    private void OnTyped(int field, string text)
    {
        _editor.Type(field, text);
        counters[field]?.Content = Greetings.Counter(text);
    }
}
