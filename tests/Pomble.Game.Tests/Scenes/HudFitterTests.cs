/*
 * Checks that popups are shrunk to a fixed scale on tall screens and do not shrink further each
 * time they open. A game is built for one screen shape with the message already up, the popups are
 * opened and closed in rounds, and the panel scales are then compared with the row's values.
 */
using System.Numerics;
using Pomble.Game.Features.Spin;
using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Scenes;

public sealed class HudFitterTests
{
    // shape -> a yes/no message's panel, the settings popup's panel, the wheel's panel and its reset line
    [Theory]
    [InlineData(ShapeBucket.Tallest, 0.91f, 0.90193f, 0.81586f, 1.11f)]
    [InlineData(ShapeBucket.Tall, 0.95f, 0.95f, 0.81586f, 1.11f)]
    [InlineData(ShapeBucket.NineBySixteen, 1f, 1f, 1f, 1f)]
    [InlineData(ShapeBucket.Widest, 1f, 1f, 1f, 1f)]
    public void On_a_tall_screen_the_popups_over_the_board_and_the_message_are_drawn_smaller_once(ShapeBucket bucket, float message, float settings, float wheel, float resetLine)
    {
        using var game = new ScreenGame(bucket, "message");
        PopupManager registry = PopupManager.Instance!;
        var confirm = (PopupConfirm)registry.Built(PopupKey.Message)!;
        Assert.Equal(new Vector2(message, message), confirm.Panel!.LocalScale);
        Assert.Equal(message, ScreenShape.Current.MessageScale);

        // If opening multiplied the scale again, 0.91 would already be 0.8281 after a second time.
        // Each round closes the message first and ends by opening it again, so confirm is up for
        // the final check.
        for (int i = 0; i < 3; i++)
        {
            confirm.NoClick();
            // Each action gets 40 steps so that the next one does not meet a popup half opened or
            // half closed.
            game.Step(40);
            registry.ShowPopupSetting();
            game.Step(40);
            registry.Built(PopupKey.Settings)!.DestroyData();
            game.Step(40);
            registry.ShowSpin();
            game.Step(40);
            registry.Built(PopupKey.Spin)!.DestroyData();
            game.Step(40);
            registry.CallYesNoPopup("A", "B", null, null);
            game.Step(40);
        }

        Assert.Equal(new Vector2(message, message), confirm.Panel!.LocalScale);
        Assert.Equal(settings, registry.Built(PopupKey.Settings)!.frameObject!.LocalScale.X, 5);
        var spin = (PopupSpin)registry.Built(PopupKey.Spin)!;
        // Five decimals are as many as the expected values carry.
        Assert.Equal(wheel, spin.frameObject!.LocalScale.X, 5);
        Assert.Equal(resetLine, spin.ResetTimeText!.GameObject.LocalScale.X, 5);
    }
}
