using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>The notice that a new pet finds no empty land on a board whose sixteen lands are all bought.</summary>
public sealed class PopupFullLand : PopupInGame
{
    public const string Text = "Every land is taken!\nMerge your pets to make room.";

    private Image? _land;

    /// <summary>Shows the notice with a full land of the world on the board.</summary>
    public override void Initdata()
    {
        if (_land != null)
        {
            _land.Sprite = ShopArt.Land(ShopBoard.Current?.World ?? 0, 3);
        }

        Show();
    }

    /// <summary>Builds the notice, hidden, under the popup layer.</summary>
    public static PopupFullLand Create(GameObject layer)
    {
        PopupFullLand popup = PopupLayout.Build<PopupFullLand>(layer, "Popup Full Land", new Vector2(820, 820), "FULL LAND", out PopupFrame frame);
        GameObject body = frame.Body;
        popup._land = ShopLayout.AddPicture(body, "Land", ShopArt.Land(0, 3), new Vector2(300, 300), new Vector2(0, -150));
        ShopLayout.AddPicture(body, "Mark", ShopArt.NoEntry, new Vector2(130, 130), new Vector2(120, -70));
        Pomble.Engine.UI.Text text = PopupLayout.AddText(body, "Text", Text, 44, new Vector2(700, 140), new Vector2(0, 90));
        text.Bold = true;
        Button ok = PopupLayout.AddButton(body, "Btn Ok", "OK", PopupStyle.Ok, new Vector2(320, 130), new Vector2(0, 240));
        ok.OnClick.AddListener(popup.DestroyData);
        frame.CloseButton?.OnClick.RemoveAllListeners();
        frame.CloseButton?.OnClick.AddListener(popup.DestroyData);
        return popup;
    }

    public override void DestroyData()
    {
        base.DestroyData();
        ShopSounds.Close();
    }
}
