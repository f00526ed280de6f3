/*
 * Plays the social service's part on the desktop, with one in-memory player as the state behind
 * the answers. A login, by the settings' mode or through the sign-in dialog, ends in Accept, which
 * stores the player; GraphGet then has Answer build its results from that player until LogOut
 * drops it. Answers pass through Later, so they are worked out a frame after the call, from the
 * state of that moment. Since Later uses the running GameHost's routines, a host must exist before
 * a call that answers.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Social;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Social.Local;

/// <summary>
/// The desktop's stand-in for the social service. A login asks the player in the sign-in dialog (or
/// answers at once as <c>services.json</c> says); the player's details live in memory only, and
/// every answer, the start included, comes at least one frame after the call, as a service's do.
/// The picture is made here: the player's initials on a coloured disc.
/// </summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    /// <summary>Whom the "success" setting signs in as.</summary>
    public const string SampleName = "Pomble Friend";

    public const string SampleEmail = "friend@pomble.example";

    private readonly ServiceSettings _settings;
    /// <summary>
    /// Null while nobody is signed in; IsLoggedIn, the token and the request answers follow from
    /// it.
    /// </summary>
    private Player? _player;
    /// <summary>
    /// True from opening the dialog until its answer is delivered, so a second login cannot open
    /// another dialog meanwhile.
    /// </summary>
    private bool _asking;

    public LocalSocialSdk(ServiceSettings settings) => _settings = settings;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _player != null;

    public string? CurrentAccessToken => _player?.Token;

    /// <summary>
    /// Two calls made before the next frame both get their callback, but only the first sets the
    /// flag and logs. The flag is set before the callback, so code run from there already sees the
    /// service as started.
    /// </summary>
    public void Init(Action onInitComplete) => Later(() =>
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            Log.Info($"Social: local stand-in started (login {_settings.SocialLogin.ToString().ToLowerInvariant()}).");
        }

        onInitComplete();
    });

    public void ActivateApp()
    {
    }

    /// <summary>
    /// The mode is read when the call is made, while Accept runs inside the delayed answer.
    /// IsLoggedIn therefore stays as it was until just before the callback, which can then send
    /// requests for the new player at once, as FacebookManager does with GetEmail.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> callback)
    {
        const string Kind = "LoginResult";
        switch (_settings.SocialLogin)
        {
            case SocialLoginMode.Success:
                Later(() => callback(Accept(new SignInAnswer(false, SampleName, SampleEmail, permissions.Contains("email")))));
                break;
            case SocialLoginMode.Cancel:
                Later(() => callback(new SocialResult { Kind = Kind, Cancelled = true }));
                break;
            case SocialLoginMode.Error:
                Later(() => callback(SocialResult.Failed(Kind, "The sign-in service could not be reached.")));
                break;
            default:
                if (_asking)
                {
                    Later(() => callback(SocialResult.Failed(Kind, "A sign-in is already open.")));
                    return;
                }

                _asking = true;
                // Cleared before the callback, so a callback that starts another login gets a new
                // dialog rather than the "already open" failure. The e-mail is passed on only if
                // the player ticked it and the caller asked for the "email" permission.
                SignInDialog.Show(UserLoginData.GetUsername(), UserLoginData.GetMail(), answer => Later(() =>
                {
                    _asking = false;
                    callback(answer.Cancelled ? new SocialResult { Kind = Kind, Cancelled = true } : Accept(answer with { ShareEmail = answer.ShareEmail && permissions.Contains("email") }));
                }));
                break;
        }
    }

    /// <summary>
    /// Takes effect at once, unlike the delayed answers: a request sent just before it finds no
    /// player a frame later and fails.
    /// </summary>
    public void LogOut() => _player = null;

    public void GraphGet(string query, Action<SocialResult> callback) => Later(() => callback(Answer(query ?? "")));

    /// <summary>Nobody on this computer to invite: the request goes out to no one.</summary>
    public void AppRequest(string message, string filter, Action<SocialResult> callback) =>
        Later(() => callback(_player == null
            ? SocialResult.Failed("AppRequestResult", "Nobody is signed in.")
            : new SocialResult { Kind = "AppRequestResult", ResultDictionary = new Dictionary<string, object?> { ["request"] = "0", ["to"] = Array.Empty<object?>() } }));

    public void ShareLink(string title, string description, Action<SocialResult> callback) =>
        Later(() => callback(_player == null
            ? SocialResult.Failed("ShareResult", "Nobody is signed in.")
            : new SocialResult { Kind = "ShareResult", ResultDictionary = new Dictionary<string, object?> { ["postId"] = _player.Id + "_1" } }));

    /// <summary>
    /// Replaces any earlier player. An unshared e-mail is stored as empty text, so the address
    /// typed in the dialog is not kept here. The same name gets the same id again, but each login
    /// gets a new token.
    /// </summary>
    private SocialResult Accept(SignInAnswer answer)
    {
        _player = new Player(IdOf(answer.Name), answer.Name, answer.ShareEmail ? answer.Email : "", NewToken());
        return new SocialResult { Kind = "LoginResult", ResultDictionary = new Dictionary<string, object?> { ["user_id"] = _player.Id } };
    }

    private SocialResult Answer(string query)
    {
        const string Kind = "GraphResult";
        if (_player is not { } player)
        {
            return SocialResult.Failed(Kind, "Nobody is signed in.");
        }

        // Only the part before the first question mark picks the branch: "/me/picture?type=square"
        // gives "/me/picture".
        string path = query.Split('?')[0];
        if (path is "/me" && query.Contains("fields=email", StringComparison.Ordinal))
        {
            var values = new Dictionary<string, object?> { ["id"] = player.Id };
            // An unshared e-mail is left out of an otherwise valid answer; FacebookManager.OnEmail
            // then takes its failure path because it finds no address.
            if (player.Email.Length > 0)
            {
                values["email"] = player.Email;
            }

            return new SocialResult { Kind = Kind, ResultDictionary = values };
        }

        // The "or" joins the two path patterns only, so the fields are required for both
        // spellings. FacebookManager asks with "/me/?fields=first_name,name", whose path keeps its
        // last slash.
        if (path is "/me" or "/me/" && query.Contains("fields=first_name,name", StringComparison.Ordinal))
        {
            // The first word of the name: "Ann Lee" gives "Ann", and a name of spaces gives empty
            // text.
            string first = player.Name.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            return new SocialResult { Kind = Kind, ResultDictionary = new Dictionary<string, object?> { ["id"] = player.Id, ["name"] = player.Name, ["first_name"] = first } };
        }

        if (path is "/me" && query.Contains("fields=friends", StringComparison.Ordinal))
        {
            // The empty list sits under "data" inside "friends", so a reader has to go down two
            // levels.
            var friends = new Dictionary<string, object?> { ["data"] = Array.Empty<object?>() };
            return new SocialResult { Kind = Kind, ResultDictionary = new Dictionary<string, object?> { ["friends"] = friends } };
        }

        if (path.EndsWith("/picture", StringComparison.Ordinal))
        {
            if (query.Contains("redirect=false", StringComparison.Ordinal))
            {
                return SocialResult.Failed(Kind, "The desktop sign-in keeps pictures, not picture addresses.");
            }

            // Cuts the leading slash and the "/picture" ending: "/me/picture" leaves "me". The
            // signed-in player's own id is accepted as well.
            string who = path[1..^"/picture".Length];
            return who == "me" || who == player.Id
                ? new SocialResult { Kind = Kind, Texture = AvatarPainter.Paint(player.Name, 200) }
                : SocialResult.Failed(Kind, "Only the signed-in player's picture is known here.");
        }

        return SocialResult.Failed(Kind, "The desktop sign-in does not answer this request.");
    }

    /// <summary>An id made from the name, the same on every run.</summary>
    private static string IdOf(string name)
    {
        ulong hash = 14695981039346656037;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 1099511628211;
        }

        // The remainder is at most 8,999,999,999,999, so adding 1,000,000,000,000 always gives 13
        // digits with no leading zero. Different names can still share an id.
        return (hash % 9_000_000_000_000UL + 1_000_000_000_000UL).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A token nobody can guess; it only ever lives in memory.</summary>
    private static string NewToken() => Convert.ToHexString(RandomNumberGenerator.GetBytes(24));

    /// <summary>Runs <paramref name="answer"/> at the next frame, as a service's answer arrives.</summary>
    private static void Later(Action answer) => GameHost.Require().Routines.Start(NextFrame(answer));

    private static IEnumerator NextFrame(Action answer)
    {
        // The empty yield has to come first: it stops the routine before the answer, so a callback
        // cannot run inside the call that asked for it.
        yield return null;
        answer();
    }

    /// <summary>
    /// Immutable, so a new login swaps the whole record and never mixes the details of two players.
    /// </summary>
    private sealed record Player(string Id, string Name, string Email, string Token);
}
