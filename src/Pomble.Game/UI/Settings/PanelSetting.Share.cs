using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Settings;

public sealed partial class PanelSetting
{
    /// <summary>
    /// The screenshot share: the panel steps out of the picture and the input holds for two
    /// seconds while the picture is saved and offered; the shutter sounds after one. The waits and
    /// the picture run on the share host, and the shield that holds the input is a plain object of
    /// the scene, so a scene that ends meanwhile takes both with it.
    /// </summary>
    public void OnShare()
    {
        if (_sharing || ShareHost is not { IsDestroyed: false } host)
        {
            return;
        }

        _sharing = true;
        PopupSounds.Click();
        AnalyticsManager.Instance?.TrackShare("Setting");
        AdManager.Instance?.HideBanner();
        HoldInput(true);
        GameObject.SetActive(false);
        host.StartCoroutine(OSHelper.ShareScreenshot(null));
        host.Invoke(() => PopupSounds.Play(s => s.FX_Screenshot, nameof(Sounds.FX_Screenshot)), ShutterSeconds);
        host.Invoke(EndShare, ShareSeconds);
    }

    private void EndShare()
    {
        if (IsDestroyed || GameObject.IsDestroyed)
        {
            return;
        }

        HoldInput(false);
        GameObject.SetActive(true);
        AdManager.Instance?.ShowBanner();
        _sharing = false;
    }

    // While the picture is taken nothing takes a press (an invisible sheet over everything) and the back key waits.
    private void HoldInput(bool hold)
    {
        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = hold;
        }

        if (!hold)
        {
            if (_shareShield is { IsDestroyed: false })
            {
                GameObject.Destroy(_shareShield);
            }

            _shareShield = null;
            return;
        }

        _shareShield = new GameObject("Share shield") { SortingOrder = AlertDialog.SortingLayer - 1 };
        _shareShield.Stretch();
        _shareShield.AddComponent<Image>().Color = Color.Clear;
    }
}
