using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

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
        return canvas;
    }
}
