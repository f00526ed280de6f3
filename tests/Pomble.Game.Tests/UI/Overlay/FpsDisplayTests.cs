/*
 * Checks the frame-rate overlay by stepping a GameHost by hand, so time moves by the step given
 * and not by the machine's clock. One test puts FpsDisplay on a bare object and compares its text
 * just before and just after an interval ends. The other loads the Reloading scene with the
 * setting off and on and looks for the overlay among the root objects.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Scenes;
using Pomble.Game.Services.Settings;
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

        // The case's real time becomes whole frames: 60 x 1.05 gives 63, past a one-second
        // interval. At half speed 1.5 s gives 90 frames but 0.75 s of game time, so the authored
        // text still stands.
        int frames = (int)MathF.Round(seconds * fps);
        for (int i = 0; i < frames; i++)
        {
            host.Step(1f / fps);
        }

        Assert.Equal(expected, text.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_carries_the_overlay_above_everything_only_when_the_settings_ask_for_it(bool asked)
    {
        var host = new GameHost { ThrowOnScriptError = true };
        Pomble.Engine.Storage.PlayerPrefs.Store = new Pomble.Engine.Storage.MemoryPreferenceStore();
        ServiceSettingsFile.Use(new ServiceSettings { Fps = asked });
        GameScenes.RegisterAll(host);
        host.Scenes.LoadNow(SceneNames.Reloading);
        // 70 frames of 1/60 s make about 1.17 s, so the first interval has ended before the text
        // is read.
        for (int i = 0; i < 70; i++)
        {
            host.Step(1f / 60f);
        }

        GameObject? overlay = host.RootObjects.FirstOrDefault(r => r.Name == "Fps overlay");
        Assert.Equal(asked, overlay != null);
        if (asked)
        {
            Assert.Equal(FpsDisplay.SortingLayer, overlay!.SortingOrder);
            Assert.Equal("60 FPS", overlay.GetComponentInChildren<Text>()!.Content);
            // It lets every press through to the screen under it.
            GameObject? hit = host.Input.Raycast(new System.Numerics.Vector2(60, 50));
            Assert.False(hit != null && IsIn(hit, overlay), "The overlay catches presses.");
        }
    }

    /// <summary>
    /// The walk starts at the object itself, so a hit on the overlay's root counts like one on a
    /// child.
    /// </summary>
    private static bool IsIn(GameObject o, GameObject ancestor)
    {
        for (GameObject? p = o; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
