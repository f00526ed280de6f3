using System.Collections;
using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.UI;

/// <summary>
/// Shows the measured frame rate ("60 FPS"), refreshed once per interval for as long as its scene lives.
/// The interval counts game time, the rate real time, so a slowed clock still shows frames per real second.
/// </summary>
public sealed class FpsDisplay : Singleton<FpsDisplay>
{
    /// <summary>The overlay's draw layer: above every screen, popup and notice.</summary>
    public const int SortingLayer = 32500;

    /// <summary>Seconds of one measuring interval, read once when the scene starts.</summary>
    public float updateFrequency = 1.0f;

    /// <summary>Where the rate is written.</summary>
    public Text? text;

    public override void Start() => StartCoroutine(FPS());

    private IEnumerator FPS()
    {
        var wait = new WaitForSeconds(updateFrequency);
        while (true)
        {
            int lastFrameCount = Time.FrameCount;
            double lastTime = Time.RealtimeSinceStartup;
            yield return wait;
            float timeSpan = (float)(Time.RealtimeSinceStartup - lastTime);
            int frameCount = Time.FrameCount - lastFrameCount;
            if (timeSpan > 0f && text != null)
            {
                text.Content = string.Format(CultureInfo.InvariantCulture, "{0:0.} FPS", frameCount / timeSpan);
            }
        }
    }

    /// <summary>
    /// Puts the overlay in the top-left corner of the scene being built, above everything, when
    /// <c>services.json</c> asks for it (<c>"fps": true</c>); otherwise the scene carries none.
    /// </summary>
    public static FpsDisplay? AddToSceneWhenAsked()
    {
        if (!ServiceSettingsFile.Current.Fps)
        {
            return null;
        }

        var layer = new GameObject("Fps overlay") { SortingOrder = SortingLayer };
        layer.Stretch();
        var obj = new GameObject("Fps", layer)
        {
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            LocalPosition = new Vector2(24, 24),
            Size = new Vector2(260, 56),
        };
        Text text = obj.AddComponent<Text>();
        text.FontSize = 40;
        text.Bold = true;
        text.Alignment = TextAnchor.UpperLeft;
        text.Color = Color.White;
        text.OutlineColor = new Color(0, 0, 0, 0.7f);
        text.OutlineWidth = 3;
        text.RaycastTarget = false;
        text.Content = "";
        FpsDisplay display = obj.AddComponent<FpsDisplay>();
        display.text = text;
        return display;
    }
}
