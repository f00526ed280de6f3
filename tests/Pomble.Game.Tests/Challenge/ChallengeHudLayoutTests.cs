/*
 * Opens the challenge through ChallengeFlow at three canvas heights and collects the bounds of its
 * HUD parts by name into one dictionary. The checks then read that dictionary: containment in the
 * canvas, overlap between pairs, and button size. A part has to be in the scene under its exact
 * name, or the lookup throws before any check runs.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Challenge;
using Pomble.Game.Scenes;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge's HUD on the tallest, the usual and the shortest canvas: every part keeps its own room and every button is large enough to tap.</summary>
public sealed class ChallengeHudLayoutTests
{
    /// <summary>
    /// Names must be unique, since they become dictionary keys. The board is added separately
    /// because its Frame child is what gets measured.
    /// </summary>
    private static readonly string[] Parts =
    [
        "Coins", "Diamonds", "MoneyPerSecond", DailyChallengeSceneBuilder.ClockName, ChallengeQuitButton.ObjectName, "Btn Settings",
        BestPetDisplay.ObjectName, "Btn Collection", "Btn Spin", "Btn Egg", "BuyButton", DailyChallengeSceneBuilder.PowerUpsName,
    ];

    /// <summary>
    /// Each name here must also be in Parts, because the size check looks its box up there.
    /// </summary>
    private static readonly string[] Buttons = [ChallengeQuitButton.ObjectName, "Btn Settings", "Btn Collection", "Btn Spin", "Btn Egg", DailyChallengeSceneBuilder.PowerUpsName];

    [Theory]
    [InlineData(2520f)] // 9:21
    [InlineData(1920f)] // 9:16
    [InlineData(1350f)] // 4:5
    public void Nothing_on_the_challenges_hud_overlaps_and_every_button_is_comfortable(float height)
    {
        using var game = new ChallengeGame(canvasHeight: height);
        ChallengeFlow.Start(game.Game);
        var boxes = Parts.ToDictionary(n => n, n => Rect(GameObject.Find(n)!));
        boxes["Board"] = Rect(GameObject.Find("Board")!.FindChild("Frame")!);

        // The best pet with its crown above and its level below.
        GameObject best = GameObject.Find(BestPetDisplay.ObjectName)!;
        // Grows the pet's own box by those of its direct children, so a neighbour touching only
        // the crown or the level still counts as an overlap.
        boxes[BestPetDisplay.ObjectName] = best.Children.Select(Rect).Aggregate(Rect(best), Join);
        foreach ((string a, (Vector2 Min, Vector2 Max) ra) in boxes)
        {
            Assert.True(ra.Min.X >= 0 && ra.Max.X <= 1080 && ra.Min.Y >= 0 && ra.Max.Y <= height, $"{a} {ra} leaves the {height} canvas.");
            // Ordinal order keeps one of the two ways round, so a pair is compared once and a part
            // never with itself.
            foreach ((string b, (Vector2 Min, Vector2 Max) rb) in boxes.Where(p => string.CompareOrdinal(p.Key, a) > 0))
            {
                // Strict comparisons let parts touch: a box ending at X 200 and one starting at
                // 200 do not overlap.
                bool overlap = ra.Min.X < rb.Max.X && rb.Min.X < ra.Max.X && ra.Min.Y < rb.Max.Y && rb.Min.Y < ra.Max.Y;
                Assert.False(overlap, $"{a} {ra} overlaps {b} {rb} on the {height} canvas.");
            }
        }

        foreach (string name in Buttons)
        {
            Vector2 size = boxes[name].Max - boxes[name].Min;
            Assert.True(size.X >= 100 && size.Y >= 100, $"{name} is {size} on the {height} canvas: too small to tap.");
        }
    }

    private static (Vector2 Min, Vector2 Max) Rect(GameObject o) => o.WorldBounds;

    private static (Vector2 Min, Vector2 Max) Join((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) => (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
