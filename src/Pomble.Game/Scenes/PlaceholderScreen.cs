using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI;

namespace Pomble.Game.Scenes;

/// <summary>A stand-in screen for a scene still to come: the backdrop and the scene's name on a card.</summary>
public static class PlaceholderScreen
{
    public static GameObject Build(Scene scene, string caption)
    {
        GameObject canvas = LoadingScreenArt.Canvas(scene.Name);
        LoadingScreenArt.Background(canvas);
        GameObject card = LoadingScreenArt.Card(canvas, 0.42f, new Vector2(760, 380));
        var label = new GameObject("Name", card);
        label.Stretch();
        Text text = label.AddComponent<Text>();
        text.Content = caption;
        text.FontSize = 150;
        text.Bold = true;
        text.Color = LoadingScreenArt.TitlePink;
        FpsOverlay(canvas);
        return canvas;
    }

    /// <summary>The frame-rate overlay in the top-left corner.</summary>
    private static void FpsOverlay(GameObject canvas)
    {
        var obj = new GameObject("Fps", canvas)
        {
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            LocalPosition = new Vector2(24, 24),
            Size = new Vector2(260, 56),
        };
        Text text = obj.AddComponent<Text>();
        text.FontSize = 40;
        text.Alignment = TextAnchor.UpperLeft;
        text.Color = new Color(0.35f, 0.2f, 0.3f, 0.8f);
        text.Content = "";
        obj.AddComponent<FpsDisplay>().text = text;
    }
}
