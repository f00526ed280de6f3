using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

/// <summary>
/// Shows the board the messages about the save and the settings (a damaged save kept aside, a save
/// that failed, settings that may not be kept), one at a time, through the scene's message popup.
/// It looks twice a second in real time, so a message raised while the player was away appears
/// when the player is back, and it waits while the message popup shows something else.
/// </summary>
public sealed class SaveNotices : Component
{
    /// <summary>Real seconds after the board is built before the first message, so that it opens over a finished board.</summary>
    public const float FirstDelay = 0.6f;

    /// <summary>Real seconds between looks.</summary>
    public const float Interval = 0.5f;

    private float _wait = FirstDelay;

    /// <summary>The registry whose message popup shows the messages.</summary>
    public PopupManager? Registry { get; set; }

    public override void Update()
    {
        _wait -= Time.UnscaledDeltaTime;
        if (_wait > 0)
        {
            return;
        }

        _wait = Interval;
        if (Registry is not { IsDestroyed: false } registry || registry.Built(PopupKey.Message) is { IsShown: true })
        {
            return;
        }

        if (DataManager.TakeNotice() is { } notice)
        {
            registry.CallOkPopup(notice.Title, notice.Text, null);
        }
    }
}
