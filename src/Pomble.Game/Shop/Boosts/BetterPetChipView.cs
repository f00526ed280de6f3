using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop.Boosts;

/// <summary>Draws a row of Better Pet chips, the shop's and the offer's alike.</summary>
public static class BetterPetChipView
{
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
