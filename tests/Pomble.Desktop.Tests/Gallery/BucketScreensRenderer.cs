using System.Text;
using Pomble.Desktop.Rendering;
using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// Draws every screen the screen fitting covers in a window of each of the seven shapes, with the
/// game's own renderer and fonts, into <c>screen-N.png</c> (N the shape's number) in a folder, and
/// writes beside them <c>report.txt</c>: what the draw list of each shows cut off or covered.
/// </summary>
internal static class BucketScreensRenderer
{
    public static void RenderTo(string folder) =>
        HiddenWindow.With(540, 960, "Pomble shapes", (fonts, renderer) =>
        {
            Directory.CreateDirectory(folder);
            var report = new StringBuilder();
            foreach (string screen in ScreenGame.Screens)
            {
                foreach ((ShapeBucket bucket, int w, int h) in BucketWindows.All)
                {
                    using var game = new ScreenGame(bucket, screen, fonts);
                    List<string> problems = DrawListCheck.Problems(game.Host);
                    new CanvasCapture(game.Host, renderer).SaveTo(Path.Combine(folder, $"{screen}-{(int)bucket}.png"));
                    report.Append($"{screen} {bucket} ({w}x{h}): {(problems.Count == 0 ? "clear" : problems.Count + " problems")}\n");
                    problems.ForEach(p => report.Append("  ").Append(p).Append('\n'));
                }
            }

            File.WriteAllText(Path.Combine(folder, "report.txt"), report.ToString());
        });
}
