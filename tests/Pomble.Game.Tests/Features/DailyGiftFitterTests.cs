/*
 * Opens the daily gift popup on three screen shapes and checks, day by day, that the fitting
 * shrinks only the gift picture on the tall one. The received mark and the button must keep a
 * scale of one.
 */
using System.Numerics;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

public sealed class DailyGiftFitterTests
{
    [Theory]
    [InlineData(ShapeBucket.Tall, 0.9f)]
    [InlineData(ShapeBucket.NineBySixteen, 1f)]
    [InlineData(ShapeBucket.Wide, 1f)]
    public void On_a_tall_screen_every_days_gift_is_drawn_smaller_and_its_mark_and_button_at_their_size(ShapeBucket bucket, float gifts)
    {
        using var game = new ScreenGame(bucket, "gift");
        var gift = (DailyGiftManager)PopupManager.Instance!.Built(PopupKey.DailyGift)!;
        for (int day = 0; day < gift.BtnDay.Length; day++)
        {
            Pomble.Engine.Core.GameObject card = gift.Day[day]!.GameObject.Parent!;
            // A day's card holds its picture in a child named either "Gift" or "Prizes", so the
            // second is tried when the first is not found.
            Assert.Equal(new Vector2(gifts, gifts), (card.FindChild("Gift") ?? card.FindChild("Prizes"))!.LocalScale);
            Assert.Equal(Vector2.One, gift.BtnDay[day]!.GameObject.LocalScale);
            Assert.Equal(Vector2.One, gift.Received[day]!.LocalScale);
        }
    }
}
