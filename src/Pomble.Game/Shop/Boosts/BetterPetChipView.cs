using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>Draws a row of Better Pet chips, the shop's and the offer's alike.</summary>
public static class BetterPetChipView
{
    /// <summary>
    /// Builds the authored row of chips under <paramref name="parent"/>, numbered from level 1, the
    /// first centred at <paramref name="first"/> and each next one <paramref name="step"/> further right.
    /// </summary>
    public static (List<Image> Chips, List<Text> Numbers, BetterPetCount Look) Build(GameObject parent, Vector2 first, float side, float step)
    {
        BetterPetChipTable table = ProductData.Instance?.boostShop.betterPetChips ?? new BetterPetChipTable();
        BetterPetCount look = table.ToLook();
        var chips = new List<Image>();
        var numbers = new List<Text>();
        for (int i = 0; i < Math.Clamp(table.count, 0, 12); i++)
        {
            var chip = new GameObject($"Chip {i + 1}", parent) { Size = new Vector2(side, side), LocalPosition = first + new Vector2(i * step, 0) };
            Image image = chip.AddComponent<Image>();
            image.Sprite = look.imgGreen;
            image.Color = look.imgGreenTint;
            image.RaycastTarget = false;
            Text number = PopupLayout.AddText(chip, "Level", (i + 1).ToString(CultureInfo.InvariantCulture), side * 0.53f, new Vector2(side, side), new Vector2(0, -4));
            number.Bold = true;
            number.Color = look.txtGreen;
            chips.Add(image);
            numbers.Add(number);
        }

        return (chips, numbers, look);
    }

    /// <summary>Gives every chip its look: marked chips the current look, the others the look of a chip still ahead.</summary>
    public static void Draw(IReadOnlyList<Image> chips, IReadOnlyList<Text> texts, BetterPetCount? look, ChipMark mark)
    {
        if (look == null)
        {
            return;
        }

        for (int i = 0; i < chips.Count; i++)
        {
            bool marked = mark.Marks(i);
            chips[i].Sprite = marked ? look.imgRed : look.imgGreen;
            chips[i].Color = marked ? look.imgRedTint : look.imgGreenTint;
            if (i < texts.Count)
            {
                texts[i].Color = marked ? look.txtWhite : look.txtGreen;
            }
        }
    }
}
