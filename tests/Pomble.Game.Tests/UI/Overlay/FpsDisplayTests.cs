using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.UI;

namespace Pomble.Game.Tests.UI.Overlay;

public sealed class FpsDisplayTests
{
    // frames per real second, game time scale, real seconds run -> text
    [Theory]
    [InlineData(60f, 1f, 0.9f, "authored")]
    [InlineData(60f, 1f, 1.05f, "60 FPS")]
    [InlineData(29.6f, 1f, 1.1f, "30 FPS")]
    [InlineData(60f, 0.5f, 1.5f, "authored")] // a slowed clock lengthens the interval...
    [InlineData(60f, 0.5f, 2.1f, "60 FPS")] // ...but the rate is still per real second
    public void TheRateIsFramesPerRealSecondWrittenAfterEachInterval(float fps, float timeScale, float seconds, string expected)
    {
        var host = new GameHost { ThrowOnScriptError = true };
        var obj = new GameObject("fps");
        Text text = obj.AddComponent<Text>();
        text.Content = "authored";
        obj.AddComponent<FpsDisplay>().text = text;
        Time.TimeScale = timeScale;

        int frames = (int)MathF.Round(seconds * fps);
        for (int i = 0; i < frames; i++)
        {
            host.Step(1f / fps);
        }

        Assert.Equal(expected, text.Content);
    }
}
