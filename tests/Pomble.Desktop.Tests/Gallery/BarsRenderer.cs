using System.Numerics;
using Pomble.Desktop.Hosting;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Image = Pomble.Engine.UI.Image;
using Raylib_cs;
using EngineColor = Pomble.Engine.Rendering.Color;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// Draws a portrait canvas into a landscape window through the desktop renderer, twice: with a
/// backdrop only, and with the backdrop and a red piece that reaches past the canvas's right edge
/// (as the boost ticker does while it slides in), and then with a popup's plain dim over the whole
/// canvas as well. The window pictures are saved for the test.
/// </summary>
internal static class BarsRenderer
{
    /// <summary>How dark the dim is (a popup's, halfway through its fade-in).</summary>
    public const float DimAlpha = 0.3f;

    public static void RenderTo(string folder) => HiddenWindow.With(1200, 800, "Pomble bars", (fonts, renderer) =>
    {
        var host = new GameHost(1080, 1920) { TextMeasurer = fonts };
        var backdrop = new GameObject("Backdrop");
        backdrop.Stretch();
        backdrop.AddComponent<Image>().Sprite = Pomble.Engine.Rendering.Sprite.Load("art/worlds/w0_background.png");
        var piece = new GameObject("Piece") { Size = new Vector2(500, 300), LocalPosition = new Vector2(700, 0) };
        Image red = piece.AddComponent<Image>();
        red.Color = new EngineColor(1, 0, 0, 1);
        var dim = new GameObject("Dim");
        dim.Stretch();
        Image shade = dim.AddComponent<Image>();
        shade.Sprite = Pomble.Engine.Rendering.Sprite.Load("art/ui/dim.png");
        shade.Color = new EngineColor(0, 0, 0, DimAlpha);
        CanvasLayout layout = CanvasLayout.Fit(host.CanvasWidth, host.CanvasHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        dim.SetActive(false);
        piece.SetActive(false);
        Save(renderer, host, layout, Path.Combine(folder, "backdrop.png"));
        piece.SetActive(true);
        Save(renderer, host, layout, Path.Combine(folder, "with-piece.png"));
        dim.SetActive(true);
        Save(renderer, host, layout, Path.Combine(folder, "with-dim.png"));
        File.WriteAllText(Path.Combine(folder, "canvas.txt"), FormattableString.Invariant($"{layout.Offset.X} {layout.Offset.Y} {layout.Scale}"));
    });

    private static void Save(DrawListRenderer renderer, GameHost host, CanvasLayout layout, string path)
    {
        host.Step(0f);
        host.Render();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        renderer.Draw(host.DrawList, layout);
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image shot = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Raylib.ExportImage(shot, path);
        Raylib.UnloadImage(shot);
    }
}
