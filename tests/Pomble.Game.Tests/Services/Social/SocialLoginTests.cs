/*
 * Exercises sign-in from FacebookManager down to the local SDK, and what it leaves in the profile,
 * the preferences and the data folder. Start installs a recording SDK in a chosen mode and
 * initialises the manager; a test then logs in, steps frames so answers can arrive, and reads the
 * callbacks' order from _calls. The dialog tests feed keys and text through the host's input.
 * Further theories check the picture helpers and the stored login data directly.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Social;
using Pomble.Game.Services.Settings;
using Pomble.Game.Services.Social;
using Pomble.Game.Services.Social.Local;

namespace Pomble.Game.Tests.Services.Social;

public sealed class SocialLoginTests : ServicesFixture
{
    /// <summary>
    /// Lines of all levels, since the privacy check must cover more than errors.
    /// </summary>
    private readonly List<string> _log = [];
    /// <summary>
    /// Callback outcomes in the order they ran; a callback that ran twice would show as an extra
    /// entry.
    /// </summary>
    private readonly List<string> _calls = [];
    private RecordingSdk _sdk = null!;

    public SocialLoginTests() => Log.AddSink((_, line) => _log.Add(line));

    private LoginProfile Profile => UserLogin.Profile;

    private void Start(SocialLoginMode mode)
    {
        // The mode goes straight to the local SDK, so the settings file plays no part in these
        // logins.
        _sdk = new RecordingSdk(new LocalSocialSdk(new ServiceSettings { SocialLogin = mode }));
        FacebookManager.Sdk = _sdk;
        FacebookManager.Init(null);
        // The local SDK is not yet initialised when Init returns, so frames have to pass before a
        // test logs in.
        Run(0.05f);
    }

    private void Login() => FacebookManager.Login(() => _calls.Add("ok"), () => _calls.Add("fail"));

    [Theory]
    [InlineData(SocialLoginMode.Success, "ok", true, "")]
    [InlineData(SocialLoginMode.Cancel, "fail", false, "LoginResult is invalid (Cancelled=True, Error=)")]
    [InlineData(SocialLoginMode.Error, "fail", false, "LoginResult is invalid (Cancelled=False, Error=The sign-in service could not be reached.)")]
    public void ALoginSucceedsIsCancelledOrFailsAsTheSettingsSay(SocialLoginMode mode, string outcome, bool loggedIn, string logged)
    {
        Start(mode);
        Login();
        // The answer must not arrive inside Login itself, only once frames are stepped.
        Assert.Empty(_calls);
        Run(0.05f);
        Assert.Equal([outcome], _calls);
        Assert.Equal(loggedIn, FacebookManager.IsLoggedIn);
        Assert.Equal(loggedIn, FacebookManager.MyAccessToken.Length > 0);
        if (logged.Length > 0)
        {
            Assert.Contains(logged, _log);
        }
        else
        {
            Assert.DoesNotContain(_log, l => l.Contains("invalid", StringComparison.Ordinal));
        }

        // The token lives in memory only: no preference keeps it.
        Assert.False(PlayerPrefs.HasKey("facebookAccessToken"));
    }

    [Fact]
    public void TheSuccessComesBeforeTheProfileWhichThenFillsTheDeviceAndNothingPersonalIsLogged()
    {
        Start(SocialLoginMode.Success);
        FacebookManager.Login(() => _calls.Add($"ok name='{Profile.Username}' mail='{Profile.Email}' avatar={Profile.Avatar != null}"), null);
        // This is a single frame: enough for the success callback and for the requests to be sent.
        Run(0.02f);
        // The text was built inside the callback, so the blanks show what the profile held at that
        // moment, not what it holds now.
        Assert.Equal(["ok name='' mail='' avatar=False"], _calls);
        // Activation notes are filtered out, which leaves the login followed by the three profile
        // queries in a fixed order.
        Assert.Equal(["login public_profile,email", "/me?fields=email", "/me/?fields=first_name,name", "/me/picture?type=square&height=200&width=200"], _sdk.Requests.Where(r => r != "activate"));

        Run(0.05f);
        Assert.Equal(LocalSocialSdk.SampleName, Profile.Username);
        Assert.Equal("Pomble", Profile.FirstName);
        Assert.Equal(LocalSocialSdk.SampleEmail, UserLoginData.GetMail());
        Assert.Equal("FACEBOOK", UserLoginData.GetLoginSNS());
        Assert.True(Profile.IsValidToFakeLogin);
        Assert.NotEqual("", Profile.UserID);
        Assert.Equal(new Vector2Int(200, 200), Size(Profile.Avatar!.Texture!));
        Assert.True(File.Exists(Path.Combine(DataDir, FacebookManager.AvatarFile)));

        string token = FacebookManager.MyAccessToken;
        Assert.DoesNotContain(_log, l => l.Contains(LocalSocialSdk.SampleEmail, StringComparison.Ordinal)
            || l.Contains(LocalSocialSdk.SampleName, StringComparison.Ordinal) || l.Contains(token, StringComparison.Ordinal) || l.Contains(Profile.UserID, StringComparison.Ordinal));

        // Signed in already: the success runs at once and nothing more is asked.
        int asked = _sdk.Requests.Count;
        _calls.Clear();
        Login();
        // No frame is stepped after Login here, so the callback must have run within the call.
        Assert.Equal(["ok"], _calls);
        Assert.Equal(asked, _sdk.Requests.Count);

        // The logout forgets the token and the name; the e-mail and the picture stay on the device.
        FacebookManager.Logout();
        Assert.False(FacebookManager.IsLoggedIn);
        Assert.Equal("", FacebookManager.MyAccessToken);
        Assert.Equal("", UserLoginData.GetUsername());
        Assert.Equal(LocalSocialSdk.SampleEmail, UserLoginData.GetMail());
        Assert.NotNull(Profile.Avatar);
    }

    [Fact]
    public void TheSignInDialogTakesANameAndAnEMailWithTabPasteEnterAndAnInlineErrorAndEscapeCancels()
    {
        Start(SocialLoginMode.Dialog);
        Login();
        Run(0.02f);
        SignInDialog dialog = SignInDialog.Top!;
        Assert.True(dialog.NameField.IsFocused);
        Type("Ann Lee");
        Press(EditKey.Tab);
        Assert.True(dialog.EmailField.IsFocused);
        Host.Input.PasteText("ann@");
        Type("Example.org");

        // Enter with an address the game cannot use: the error shows under the fields, the e-mail keeps the focus.
        Press(EditKey.Enter);
        Assert.Equal(SignInDialog.MailCapitals, dialog.ErrorText.Content);
        Assert.False(dialog.IsClosed);
        Assert.True(dialog.EmailField.IsFocused);
        Type("ann@example");
        Press(EditKey.Backspace);
        Press(EditKey.Enter);
        Assert.Equal(SignInDialog.MailInvalid, dialog.ErrorText.Content);
        Press(EditKey.End);
        Type("e.org");
        Press(EditKey.Enter);
        Run(0.05f);
        Assert.True(dialog.IsClosed);
        Assert.False(SignInDialog.IsShowing);
        Assert.Equal(["ok"], _calls);
        Assert.Equal("ann@example.org", UserLoginData.GetMail());
        Assert.Equal("Ann Lee", UserLoginData.GetUsername());

        // Next time: Escape cancels, and the Escape is the dialog's alone.
        FacebookManager.Logout();
        Login();
        Run(0.02f);
        Host.Input.BackKey();
        // The probe is added before the frames that handle the key, so it would see the key press
        // if the dialog let it through.
        var probe = new GameObject("probe").AddComponent<BackProbe>();
        Run(0.05f);
        Assert.Equal(["ok", "fail"], _calls);
        Assert.False(SignInDialog.IsShowing);
        Assert.False(probe.SawBack);
    }

    [Fact]
    public void WithoutTheEMailTickTheNameAndPictureArriveAndTheStoredEMailIsLeftAlone()
    {
        // Stored before the dialog opens, because the dialog fills its e-mail field from it.
        UserLoginData.SetMail("old@example.org");
        Start(SocialLoginMode.Dialog);
        Login();
        Run(0.02f);
        SignInDialog dialog = SignInDialog.Top!;
        Assert.Equal("old@example.org", dialog.EmailField.Text);
        Press(EditKey.Enter);
        Assert.Equal(SignInDialog.NameMissing, dialog.ErrorText.Content);
        // The missing-name error leaves the focus on the name field, so this text lands there and
        // becomes the user name.
        Type("Bo");
        dialog.ShareEmail.IsOn = false;
        Assert.False(dialog.EmailField.IsInteractable);
        dialog.LogInButton.Click();
        Run(0.1f);
        Assert.Equal(["ok"], _calls);
        Assert.Equal("Bo", Profile.Username);
        Assert.NotNull(Profile.Avatar);
        Assert.Equal("old@example.org", UserLoginData.GetMail());
        // A name, a picture and an older stored address are not enough: without a shared e-mail
        // the profile stays invalid for a fake login and no login service is recorded.
        Assert.False(Profile.IsValidToFakeLogin);
        Assert.Equal("", UserLoginData.GetLoginSNS());
    }

    /// <summary>
    /// A player counts as known with both a name and an address; the second row shows that an
    /// address and a picture do not make up for a missing name.
    /// </summary>
    [Theory]
    [InlineData("Ann", "ann@example.org", true, true)]
    [InlineData("", "ann@example.org", false, true)]
    [InlineData("Ann", "", false, false)]
    public void AtStartTheDeviceKnowsThePlayerBeforeTheServiceIsUp(string name, string mail, bool known, bool withPicture)
    {
        UserLoginData.SetUsername(name);
        UserLoginData.SetMail(mail);
        if (withPicture)
        {
            // Written before Init, which loads the picture from the data folder.
            File.WriteAllBytes(Path.Combine(DataDir, FacebookManager.AvatarFile), AvatarPainter.Paint("Ann").EncodeToPNG());
        }

        FacebookManager.Sdk = new LocalSocialSdk(new ServiceSettings());
        FacebookManager.Init(null);
        // No frames have run, so the checks below see only what Init itself read from the device.
        Assert.False(FacebookManager.Sdk.IsInitialized);
        Assert.Equal(known, Profile.IsValidToFakeLogin);
        Assert.Equal(mail, Profile.Email);
        Assert.Equal(withPicture, Profile.Avatar != null);
    }

    /// <summary>
    /// The comparison is case-sensitive, and other text, blank included, reads as Facebook.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE", LoginSNS.GOOGLE)]
    [InlineData("google", LoginSNS.FACEBOOK)]
    [InlineData("", LoginSNS.FACEBOOK)]
    public void OnlyTheExactTextGoogleReadsAsGoogle(string stored, LoginSNS sns)
    {
        UserLoginData.SetLoginSNS(stored);
        Assert.Equal(sns, Profile.SNS);
    }

    /// <summary>
    /// One side under 200 is enough to keep the picture whole: 150 by 300 is not cut although its
    /// height exceeds 200.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 200, 200)]
    [InlineData(150, 300, 150, 300)]
    [InlineData(200, 200, 200, 200)]
    public void ThePictureIsCutToItsLowerLeftSquareOrKeptWholeWhenSmaller(int width, int height, int keptWidth, int keptHeight)
    {
        var picture = new Texture2D(width, height);
        // Marks the corner the cut must start from. A centred cut of the 300 by 300 picture would
        // begin at (50, 50) and lose the mark.
        picture.SetPixel(0, 0, Color.Hex("#FF0000"));
        Texture2D kept = FacebookManager.LowerLeftSquare(picture);
        Assert.Equal(new Vector2Int(keptWidth, keptHeight), Size(kept));
        Assert.Equal(Color.Hex("#FF0000"), kept.GetPixel(0, 0));
    }

    /// <summary>
    /// The initials come from the first two words, in capitals and with outer spaces ignored.
    /// Digits count, while an accented first letter or a blank name gives a question mark.
    /// </summary>
    [Theory]
    [InlineData("Ann Lee", "AL")]
    [InlineData("ann marie lee", "AM")]
    [InlineData("  bo  ", "B")]
    [InlineData("Élodie", "?")]
    [InlineData("", "?")]
    [InlineData("7 Seas", "7S")]
    public void TheLocalPictureShowsTheInitialsOnADiscOfTheNamesColour(string name, string initials)
    {
        Assert.Equal(initials, AvatarPainter.Initials(name));
        // The colour must depend on the name alone, so that a player's disc looks the same each
        // time it is painted.
        Assert.Equal(AvatarPainter.DiscColour(name), AvatarPainter.DiscColour(name));
        Texture2D picture = AvatarPainter.Paint(name);
        // The corner lies outside the disc and must be fully transparent.
        Assert.Equal(0f, picture.GetPixel(2, 2).A);
        Color edge = picture.GetPixel(100, 12);
        // The foot of the disc must be opaque and not white: at least one channel has to be below
        // 0.9. The near-white pixels sought next can then stand out as the letters.
        Assert.True(edge.A > 0.99f && Math.Min(edge.R, Math.Min(edge.G, edge.B)) < 0.9f, $"The disc's foot is {edge}.");
        Assert.Contains(picture.GetPixels(), c => c.R > 0.98f && c.G > 0.98f && c.B > 0.98f);
    }

    [Fact]
    public void TheOtherOperationsWorkOverTheStandInsAnswers()
    {
        Start(SocialLoginMode.Success);
        Login();
        Run(0.1f);
        var friends = new List<string>();
        // Starts at -1, which is no valid count, so the 0 asserted below proves that the callback
        // ran.
        int invited = -1;
        FacebookManager.GetFriend(ids => friends.Add($"{ids.Count} friends"), () => friends.Add("no friends"));
        FacebookManager.InviteFriend(n => invited = n);
        FacebookManager.Share(() => _calls.Add("shared"), () => _calls.Add("not shared"));
        SocialResult? other = null;
        FacebookManager.GetAvatarFromID("42", null, r => other = r);
        // One stretch of frames serves the four requests above, which are all pending together.
        Run(0.05f);
        Assert.Equal(["0 friends"], friends);
        Assert.Equal(0, invited);
        Assert.Contains("AppRequest Success", _log);
        // The earlier login already left "ok" in the list, so this looks for the entry instead of
        // comparing the whole list.
        Assert.Contains("shared", _calls);
        Assert.Contains("Success Share", _log);
        Assert.False(other!.IsValid);
        Assert.Equal("https://graph.facebook.com/" + Profile.UserID + "/picture?type=large", FacebookManager.GetAvatarUrl());
        Assert.Equal("", FacebookManager.GetAvatarUrlFromID(""));
    }

    /// <summary>
    /// Sends all the characters before one frame is stepped, so the whole text is handled in that
    /// frame.
    /// </summary>
    private void Type(string text)
    {
        foreach (char c in text)
        {
            Host.Input.TypeCharacter(c);
        }

        Run(0.02f);
    }

    /// <summary>
    /// Gives each key a frame of its own, which keeps it in order with the text typed before and
    /// after it.
    /// </summary>
    private void Press(EditKey key)
    {
        Host.Input.PressKey(key);
        Run(0.02f);
    }

    private static Vector2Int Size(Texture2D t) => new(t.Width, t.Height);

    /// <summary>
    /// A record struct compares by value, so a size mismatch shows both numbers in one assertion.
    /// </summary>
    private readonly record struct Vector2Int(int X, int Y);

    private sealed class BackProbe : Component
    {
        public bool SawBack { get; private set; }

        /// <summary>
        /// Latches the key press, so one seen in any frame is still known when the test asserts.
        /// </summary>
        public override void Update() => SawBack |= Keyboard.BackPressed;
    }
}
