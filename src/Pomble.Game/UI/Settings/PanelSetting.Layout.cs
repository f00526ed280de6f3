/*
 * Builds the settings panel's object tree in code and wires its controls to the handlers the class
 * defines elsewhere. Create asks PopupLayout for a framed popup, adds the two volume sliders, then
 * branches on the mode: social, like-us and round-button rows for play, retry and quit for a
 * pause. The row builders store the objects that change later in the panel's fields, and Initdata
 * refreshes those from the saved state at every opening. Positions are offsets from the parent's
 * centre with y growing downwards, so rows are placed by adding to the body's top edge.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Settings;

public sealed partial class PanelSetting
{
    /// <summary>
    /// Also the fallback of ShownName, which Update compares with the displayed text to notice a
    /// name that arrived late.
    /// </summary>
    public const string NotSignedIn = "Not signed in";

    private static readonly Color Track = Color.Hex("#E8DDD0");
    private static readonly Color MusicFill = Color.Hex("#8E5BE8");
    private static readonly Color SoundFill = Color.Hex("#3EA6F2");
    private static readonly Color RowTint = Color.Hex("#F7F1E9");
    private static readonly Color Quit = Color.Hex("#F2675B");

    /// <summary>The picture beside the social button while nobody is signed in.</summary>
    private static Sprite? GuestPicture => Sprite.TryLoad("art/icons/chick_front.png");

    /// <summary>
    /// Builds the panel, hidden, under the popup layer: the play copy, or the pause copy of a timed
    /// board with <paramref name="exits"/> for its retry and quit. <paramref name="shareHost"/> runs the share.
    /// </summary>
    public static PanelSetting Create(GameObject layer, SettingsMode mode, Component? shareHost, IPauseExits? exits)
    {
        // Any mode other than Play gets the pause copy: the lower frame, the MENU title and the
        // two exit buttons.
        bool play = mode == SettingsMode.Play;
        PanelSetting panel = PopupLayout.Build<PanelSetting>(layer, play ? "Panel Setting" : "Panel Pause", new Vector2(900, play ? 1300 : 900), play ? "SETTINGS" : "MENU", out PopupFrame frame);
        // IsPlay reads this, and it gates the social and like-us refreshes, so it has to be set
        // before the panel is first opened.
        panel.Mode = mode;
        panel.ShareHost = shareHost;
        panel.Exits = exits;
        GameObject body = frame.Body;
        // The body is centred on zero, so its top edge is minus half its height: a body 1000 high
        // gives -500, and the music row's centre lands at -420.
        float top = -body.Size.Y / 2;
        panel.Music = VolumeRow(body, "Music", "art/icons/music.png", MusicFill, top + 80);
        panel.Sound = VolumeRow(body, "Sound", "art/icons/sound_on.png", SoundFill, top + 190);
        // Attached after VolumeRow has set the range, so building the slider reaches no volume
        // handler. Showing the saved volumes later uses SetValueWithoutNotify and does not come
        // back through here either.
        panel.Music.OnValueChanged.AddListener(panel.ChangeVolumeMusic);
        panel.Sound.OnValueChanged.AddListener(panel.ChangVolumeSound);

        // The pause copy leaves the social and like-us fields null; the methods that refresh them
        // return early when the mode is not Play.
        if (play)
        {
            BuildSocialRow(panel, body, top + 335);
            BuildLikeUsRow(panel, body, top + 515);
            float first = top + 705;
            RoundButton(body, "Btn Rate", "art/icons/star.png", "RATE", Color.Hex("#FFB020"), new Vector2(-260, first)).OnClick.AddListener(panel.OnRating);
            RoundButton(body, "Btn More Games", "art/icons/gamepad.png", "GAMES", Color.Hex("#5BC14F"), new Vector2(0, first)).OnClick.AddListener(panel.OnMoreGame);
            RoundButton(body, "Btn Share", "art/icons/share.png", "SHARE", Color.Hex("#3EA6F2"), new Vector2(260, first)).OnClick.AddListener(panel.OnShare);
            // A caption ends 125 below its button's centre (100 down, half of 50 more) and the
            // next button starts 75 above its own, so a step of 215 leaves a gap of 15.
            float second = first + 215;
            RoundButton(body, "Btn Feedback", "art/icons/mail.png", "FEEDBACK", Color.Hex("#FF7EB3"), new Vector2(-260, second)).OnClick.AddListener(panel.OnFeedback);
            RoundButton(body, "Btn Tutorial", "art/icons/book_open.png", "TUTORIAL", Color.Hex("#8E5BE8"), new Vector2(0, second)).OnClick.AddListener(panel.OnTutorial);
            RoundButton(body, "Btn Achievement", "art/icons/trophy.png", "AWARDS", Color.Hex("#F2935B"), new Vector2(260, second)).OnClick.AddListener(panel.OnAchievement);
        }
        else
        {
            // The click only asks for a video; the board's Retry and the scene change run in the
            // callback OnRetry gives to ShowVideo.
            PopupLayout.AddIconButton(body, "Btn Retry", Sprite.TryLoad("art/icons/video.png"), "RETRY", PopupStyle.Video, new Vector2(560, 140), new Vector2(0, top + 390)).Button.OnClick.AddListener(panel.OnRetry);
            PopupLayout.AddIconButton(body, "Btn Quit", Sprite.TryLoad("art/icons/door.png"), "QUIT", Quit, new Vector2(560, 140), new Vector2(0, top + 570)).Button.OnClick.AddListener(panel.OnQuit);
        }

        // The close honours the one-shot skip of its sound (the social button closes the panel silently).
        frame.CloseButton?.OnClick.RemoveAllListeners();
        // The removal must come first: done afterwards it would drop this handler too, and without
        // it a handler already on the button would run beside this one.
        frame.CloseButton?.OnClick.AddListener(panel.DestroyData);
        return panel;
    }

    /// <summary>
    /// One icon, caption and slider on a line centred at y. The name serves as both the object's
    /// name and, in capitals, the caption.
    /// </summary>
    private static Slider VolumeRow(GameObject body, string name, string icon, Color fill, float y)
    {
        var row = new GameObject(name, body) { Size = new Vector2(800, 100), LocalPosition = new Vector2(0, y) };
        PopupLayout.AddPicture(row, "Icon", Sprite.TryLoad(icon), new Vector2(84, 84), new Vector2(-350, 0));
        // The invariant culture keeps the caption the same on every device; Turkish casing would
        // turn the i of "Music" into a dotted capital.
        Text label = PopupLayout.AddText(row, "Label", name.ToUpperInvariant(), 40, new Vector2(200, 60), new Vector2(-190, -2));
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleLeft;

        var track = new GameObject("Slider", row) { Size = new Vector2(440, 40), LocalPosition = new Vector2(170, 0) };
        Image back = track.AddComponent<Image>();
        back.Sprite = Sprite.TryLoad("art/ui/progress_frame.png", new Vector4(28, 28, 28, 28));
        // Slicing needs a picture, so a missing one falls back to the simple type and the bar
        // keeps its colour.
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = Track;
        Slider slider = track.AddComponent<Slider>();
        var fillObject = new GameObject("Fill", track);
        Image fillImage = fillObject.AddComponent<Image>();
        fillImage.Sprite = Sprite.TryLoad("art/ui/progress_fill.png", new Vector4(18, 18, 18, 18));
        fillImage.Type = fillImage.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        fillImage.Color = fill;
        // The fill and the knob let presses through to the track's image, which sits on the same
        // object as the slider.
        fillImage.RaycastTarget = false;
        var handle = new GameObject("Handle", track) { Size = new Vector2(72, 72) };
        Image knob = handle.AddComponent<Image>();
        knob.Sprite = PopupStyle.RoundButton ?? Sprite.TryLoad("art/ui/circle.png");
        knob.Color = Color.White;
        knob.RaycastTarget = false;
        slider.FillRect = fillObject;
        slider.HandleRect = handle;
        // The handlers receive values in this range and ShowSavedVolumes writes them in it, so
        // 0.25 stands a quarter of the way along.
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        return slider;
    }

    /// <summary>
    /// The tinted band behind the social and like-us rows. At 160 high, with centres 180 apart, the
    /// two leave a gap of 20; a taller band needs new offsets in Create.
    /// </summary>
    private static GameObject Row(GameObject body, string name, float y)
    {
        var row = new GameObject(name, body) { Size = new Vector2(820, 160), LocalPosition = new Vector2(0, y) };
        Image back = row.AddComponent<Image>();
        back.Sprite = PopupStyle.Panel;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = RowTint;
        back.RaycastTarget = false;
        return row;
    }

    private static void BuildSocialRow(PanelSetting panel, GameObject body, float y)
    {
        GameObject row = Row(body, "Social", y);
        // Added before the avatar at the same spot so that it lies behind; 124 against 110 leaves
        // a rim of 7 around the picture.
        Image disc = PopupLayout.AddPicture(row, "Disc", Sprite.TryLoad("art/ui/circle.png"), new Vector2(124, 124), new Vector2(-320, -4));
        disc.Color = Color.White;
        panel.Avatar = PopupLayout.AddPicture(row, "Avatar", GuestPicture, new Vector2(110, 110), new Vector2(-320, -4));
        panel.PlayerName = PopupLayout.AddText(row, "Name", NotSignedIn, 38, new Vector2(300, 70), new Vector2(-90, -4));
        panel.PlayerName.Bold = true;
        panel.PlayerName.Alignment = TextAnchor.MiddleLeft;

        Button social = PopupLayout.AddButton(row, "Btn Social", "", PopupConnectFacebook.SocialBlue, new Vector2(280, 110), new Vector2(240, -4));
        social.OnClick.AddListener(panel.OnFacebook);
        // Relies on AddButton creating a "Label" child with a Text even for an empty caption;
        // without it building the panel fails on a null reference.
        GameObject label = social.GameObject.FindChild("Label")!;
        label.GetComponent<Text>()!.Content = "Log in";
        // The object and its text are kept apart because CheckFacebookText switches the one on and
        // off and rewrites the other.
        panel.facebookLogout = label;
        panel.facebookLogoutText = label.GetComponent<Text>();

        // Until the login reward is earned the button invites to connect and shows the reward.
        var badge = new GameObject("Free Diamond", social.GameObject);
        badge.Stretch();
        Text connect = PopupLayout.AddLabel(badge, "Connect", "CONNECT", 40, new Vector2(260, 90), new Vector2(0, -4), PopupStyle.HudOutline);
        connect.OutlineWidth = 0;
        connect.ShadowColor = PopupStyle.ButtonShadow;
        connect.ShadowOffset = new Vector2(0, 3);
        RewardTag(badge, PopupConnectFacebook.LoginReward, new Vector2(110, -72));
        // CheckFacebookText shows either this badge or the label: signed out with the reward
        // unearned gives the badge, signed out with it earned gives "Log in". The reward tag is a
        // child, so it goes with the badge.
        panel.facebookFreeDiamond = badge;
    }

    /// <summary>
    /// Two faces share one spot and UpdateLikeUsUI shows one of them by GamePrefs.LikeUs. The
    /// caption and button hang on the row itself, so they stay in both states.
    /// </summary>
    private static void BuildLikeUsRow(PanelSetting panel, GameObject body, float y)
    {
        GameObject row = Row(body, "Like Us", y);
        panel.likeUs_NotReceived = new GameObject("Not Received", row);
        panel.likeUs_NotReceived.Stretch();
        PopupLayout.AddPicture(panel.likeUs_NotReceived, "Face", Sprite.TryLoad("art/icons/face_happy.png"), new Vector2(110, 110), new Vector2(-320, -4));
        RewardTag(panel.likeUs_NotReceived, PopupConnectFacebook.LikeUsReward, new Vector2(-250, -62));
        panel.likeUs_Received = new GameObject("Received", row);
        panel.likeUs_Received.Stretch();
        PopupLayout.AddPicture(panel.likeUs_Received, "Face", Sprite.TryLoad("art/icons/face_love.png"), new Vector2(110, 110), new Vector2(-320, -4));
        Text label = PopupLayout.AddText(row, "Label", "Like our page", 38, new Vector2(300, 70), new Vector2(-90, -4));
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleLeft;
        PopupLayout.AddIconButton(row, "Btn Like", Sprite.TryLoad("art/icons/thumbs_up.png"), "LIKE", PopupConnectFacebook.SocialBlue, new Vector2(280, 110), new Vector2(240, -4)).Button.OnClick.AddListener(panel.OnLikeUs);
        // Starts as not received, so the faces do not overlap before Initdata reads the saved
        // state.
        panel.likeUs_Received.SetActive(false);
    }

    // A small diamond tag with the reward, on a corner.
    private static void RewardTag(GameObject parent, int amount, Vector2 at)
    {
        // The diamond and the amount are children of the tag, so they tilt and move with it.
        var tag = new GameObject("Reward", parent) { Size = new Vector2(150, 58), LocalPosition = at, LocalRotation = -6f };
        Image back = tag.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = PopupStyle.No;
        back.RaycastTarget = false;
        PopupLayout.AddPicture(tag, "Diamond", Sprite.TryLoad("art/icons/diamond.png"), new Vector2(44, 44), new Vector2(-46, -2));
        Text text = PopupLayout.AddLabel(tag, "Amount", "+" + amount, 32, new Vector2(90, 50), new Vector2(18, -3), PopupStyle.HudOutline);
        text.OutlineWidth = 0;
    }

    /// <summary>
    /// Returns the button without a click handler; the caller adds it. The caption is a child of
    /// the body, not of the button, so hiding or moving the button later would leave it behind.
    /// </summary>
    private static Button RoundButton(GameObject body, string name, string icon, string label, Color tint, Vector2 at)
    {
        Button button = PopupLayout.AddRoundButton(body, name, tint, 150, at);
        PopupLayout.AddPicture(button.GameObject, "Icon", Sprite.TryLoad(icon), new Vector2(92, 92), new Vector2(0, -4));
        Text text = PopupLayout.AddText(body, name + " label", label, 32, new Vector2(240, 50), at + new Vector2(0, 100));
        text.Bold = true;
        return button;
    }
}
