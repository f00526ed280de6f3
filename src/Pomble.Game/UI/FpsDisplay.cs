using System.Collections;
using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI;

/// <summary>
/// Shows the measured frame rate ("60 FPS"), refreshed once per interval for as long as its scene lives.
/// The interval counts game time, the rate real time, so a slowed clock still shows frames per real second.
/// </summary>
public sealed class FpsDisplay : Singleton<FpsDisplay>
{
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
}
