using System.Globalization;
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// The quest button: a little TV character that opens the quest popup, shows on its screen how many
/// of today's quests are still unfinished (shaking when that number changes), says its greetings
/// now and then, and offers a chat bubble that opens the greeting editor. Its clips call the
/// operations below at their moments.
/// </summary>
public sealed partial class PlayButtonQuest : Singleton<PlayButtonQuest>
{
    public const string VibrateParameter = "Vibrate";

    /// <summary>The scale the number starts from when it pops onto the screen.</summary>
    public const float PopScale = 1.6608f;

    /// <summary>
    /// How far a greeting floats from the template, in the greetings' node (six tenths of the
    /// canvas): leftwards for a left greeting, mirrored for a right one.
    /// </summary>
    public static readonly Vector2 GreetingRise = new(-42f, -142f);

    /// <summary>The widest a greeting is drawn, in the greetings' node; a longer line is drawn smaller.</summary>
    public const float GreetingMaxWidth = 350f;

    public DailyQuests? Quests;

    /// <summary>The greeting template (a text), hidden.</summary>
    public GameObject? GreetingTemplate;
    public Animator? animator;

    /// <summary>Parent of the floating greetings.</summary>
    public GameObject? nodeFX;

    /// <summary>The screen's number (its child text shows the count).</summary>
    public CanvasGroup? canvasText;

    /// <summary>The screen's idle picture, shown until the first number.</summary>
    public GameObject? deadScreen;

    /// <summary>The screen's lit part: shown while quests are left.</summary>
    public GameObject? litScreen;

    /// <summary>The screen once every quest of the day is done.</summary>
    public GameObject? doneScreen;

    public CanvasGroup? chattingCanvas;

    /// <summary>The bubble's three dots, shown one more each second.</summary>
    public Image?[] chattingDots = [];

    private readonly List<string> _greetingLines = [];
    private readonly List<FloatingGreeting> _greetings = [];
    private string _greetingLine = "";
    private bool _isAnimating;
    private bool _greets;

    /// <summary>The greetings the character says now.</summary>
    public IReadOnlyList<string> HiLines => _greetingLines;

    /// <summary>The shaking runs (between its start and the number's pop).</summary>
    public bool IsAnimating => _isAnimating;

    /// <summary>The number the screen shows.</summary>
    public string ShownCount => CountText?.Content ?? "";

    private Text? CountText => canvasText?.GameObject.Children.Count > 0 ? canvasText.GameObject.Children[0].GetComponent<Text>() : null;

    /// <summary>Ties the button to the scene's quests: a quest that finishes makes it recount.</summary>
    public void Bind(DailyQuests quests)
    {
        Quests = quests;
        quests.RowFinished += OnQuestFinished;
        quests.DayStarted += UpdateUI;
    }

    public override void OnDestroy()
    {
        if (Quests != null)
        {
            Quests.RowFinished -= OnQuestFinished;
            Quests.DayStarted -= UpdateUI;
        }

        base.OnDestroy();
    }

    public override void Start()
    {
        GreetingTemplate?.SetActive(false);
        RefreshGreetingLines();
        UpdateUI();
    }

    /// <summary>The character's press: opens the quest popup.</summary>
    public void OnOpen()
    {
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PopupSounds.Click();
        PopupManager.Instance?.Get(PopupKey.DailyQuests)?.Initdata();
        AnalyticsManager.Instance?.TrackPlayButton_Quest();
    }

    /// <summary>The chat bubble's press: opens the greeting editor.</summary>
    public void OnChatting()
    {
        PopupSounds.Click();
        PopupManager.Instance?.Get(PopupKey.TvText)?.Initdata();
        AnalyticsManager.Instance?.TrackTvTextButtonClicked();
    }

    /// <summary>Quests still unfinished today.</summary>
    public int UnfinishedCount => Quests?.UnfinishedCount ?? 0;

    /// <summary>Recount: when the number differs from the screen's, the character shakes (not while it already does).</summary>
    public void UpdateUI()
    {
        if (_isAnimating || animator == null)
        {
            return;
        }

        bool same = int.TryParse(ShownCount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown) && shown == UnfinishedCount;
        if (!same)
        {
            animator.SetBool(VibrateParameter, true);
        }
    }

    /// <summary>Reloads the greetings: the player's own lines, or the defaults.</summary>
    public void RefreshGreetingLines()
    {
        _greetingLines.Clear();
        _greetingLines.AddRange(Greetings.Lines(Greetings.Stored()));
    }

    /// <summary>The shaking starts: a fully open bubble closes.</summary>
    public void SetAnimatingOn()
    {
        _isAnimating = true;
        if (chattingCanvas?.Alpha == 1f)
        {
            CloseChatting();
        }
    }

    /// <summary>The shaking ends: the number pops onto the screen (when quests are left) and the character rests a moment.</summary>
    public void ShowLeftDailyQuestAnim()
    {
        if (!_isAnimating)
        {
            return;
        }

        _isAnimating = false;
        animator?.SetBool(VibrateParameter, false);
        int n = UnfinishedCount;
        Invoke(() => PopNumber(n), 0.2f);
        if (chattingCanvas?.Alpha == 0f)
        {
            Invoke(ShowChatting, 1f);
        }
    }

    /// <summary>Lights the screen while quests are left; a tick shows when none is.</summary>
    public void CheckDeadScreen()
    {
        bool left = UnfinishedCount != 0;
        litScreen?.SetActive(left);
        doneScreen?.SetActive(!left);
        if (!left)
        {
            deadScreen?.SetActive(false);
        }
    }

    public void ActiveHandAnim() => animator?.Play("Hand Idle", 1, 0f);

    /// <summary>Chooses the next greeting (only on the play board).</summary>
    public void PickGreetingLine()
    {
        if (_greets && _greetingLines.Count > 0)
        {
            _greetingLine = _greetingLines[CosmeticRandom.Range(0, _greetingLines.Count)];
        }
    }

    public void SayHiLeft()
    {
        if (_greets)
        {
            SayHi(true);
        }
    }

    public void SayHiRight()
    {
        if (_greets)
        {
            SayHi(false);
        }
    }

    private void OnQuestFinished(int row) => UpdateUI();

    private void PopNumber(int n)
    {
        if (animator == null)
        {
            return;
        }

        animator.Enabled = false;
        if (n <= 0)
        {
            Invoke(() => animator.Enabled = true, 2f);
            return;
        }

        deadScreen?.SetActive(false);
        doneScreen?.SetActive(false);
        litScreen?.SetActive(true);
        Text? text = CountText;
        if (canvasText == null || text == null)
        {
            animator.Enabled = true;
            return;
        }

        canvasText.Alpha = 0f;
        text.Content = n.ToString(CultureInfo.InvariantCulture);
        text.GameObject.LocalScale = new Vector2(PopScale, PopScale);
        text.Color = text.Color with { A = 0f };
        PlayTvOnSound();
        canvasText.DOFade(1f, 0.25f).OnComplete(() =>
        {
            text.DOFade(1f, 0.25f);
            text.GameObject.DOScale(1f, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
                Invoke(() =>
                {
                    if (!IsDestroyed)
                    {
                        animator.Enabled = true;
                    }
                }, 2f));
        });
    }

    private static void PlayTvOnSound() => PopupSounds.Play(s => s.Tivi_On, nameof(Sounds.Tivi_On));

    /// <summary>One greeting floating up beside the character, left or right.</summary>
    private void SayHi(bool isLeft)
    {
        if (GreetingTemplate == null || nodeFX == null || _greetingLine.Length == 0 || TakeGreeting(_greetingLine) is not { } greeting)
        {
            return;
        }

        // Up and a little to the side (on screen, y grows downwards), leaning the way it goes. It rises
        // into the clear column between the coin and diamond counters and stops short of the top bar.
        float s = isLeft ? 1f : -1f;
        greeting.Float(GreetingTemplate.LocalPosition, GreetingTemplate.LocalPosition + (GreetingRise with { X = GreetingRise.X * s }), -20.536f * s);
    }

    /// <summary>
    /// A copy of the template saying <paramref name="line"/> that is not floating now. Copies are
    /// kept and reused, one set per line, so a greeting lays out no text again.
    /// </summary>
    private FloatingGreeting? TakeGreeting(string line)
    {
        foreach (FloatingGreeting g in _greetings)
        {
            if (!g.IsFloating && g.text?.Content == line)
            {
                return g;
            }
        }

        if (GreetingTemplate?.GetComponent<Text>() is not { } template || nodeFX == null)
        {
            return null;
        }

        var clone = new GameObject("Hi", nodeFX) { Size = GreetingTemplate.Size, LocalPosition = GreetingTemplate.LocalPosition };
        Text text = clone.AddComponent<Text>();
        (text.FontSize, text.Bold, text.OutlineColor, text.OutlineWidth, text.ShadowColor, text.ShadowOffset) =
            (template.FontSize, template.Bold, template.OutlineColor, template.OutlineWidth, template.ShadowColor, template.ShadowOffset);
        text.RichText = false;
        text.Color = template.Color with { A = 0f };
        text.Content = line;

        // A long line is drawn smaller, so that every greeting keeps to the column it rises in.
        float width = GameObject.Host.TextMeasurer.Measure(line, text.FontSize, text.Bold).X;
        if (width > GreetingMaxWidth)
        {
            text.FontSize *= GreetingMaxWidth / width;
        }

        FloatingGreeting greeting = clone.AddComponent<FloatingGreeting>();
        greeting.text = text;
        clone.SetActive(false);
        _greetings.Add(greeting);
        return greeting;
    }
}
