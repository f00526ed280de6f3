using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The free-upgrade offer: the pet just bought or made on the left, a better pet on the right, and
/// a rewarded video that swaps one for the other on its land. Closing the offer keeps the pet.
/// </summary>
public sealed class UpgradeMergeController : PopupInGame
{
    /// <summary>The offer as the board made it.</summary>
    public DataChangePet? Offer;

    /// <summary>The pet now (left) and the pet offered (right): picture, level, rate and name.</summary>
    public Image? PetL;
    public Image? PetR;
    public Text? LevelL;
    public Text? LevelR;
    public Text? MoneyL;
    public Text? MoneyR;
    public Text? NameL;
    public Text? NameR;

    /// <summary>The level of the pet offered.</summary>
    public int OfferedLevel;

    /// <summary>The land of the pet the offer upgrades, or -1.</summary>
    public int Cell = -1;

    private int _world;

    /// <summary>The level shown on the left.</summary>
    public int LeftLevel { get; private set; }

    /// <summary>The amount text of a rate: one decimal below 1000, else the short money text.</summary>
    public static string AmountText(float rate) => rate < 1000f
        ? string.Format(CultureInfo.InvariantCulture, "{0:0.#}", rate)
        : CurrencyHelper.ConvertToTycoonString((long)rate, 0);

    /// <summary>The coin rate of a pet of world <paramref name="world"/> from the pet shop's table.</summary>
    public static float Rate(int world, int level)
    {
        List<MapProductPet>? worlds = ProductData.Instance?.mapProductPet;
        if (worlds == null || world < 0 || world >= worlds.Count)
        {
            return 0f;
        }

        List<ProductPet> rows = worlds[world].listProduct;
        return level >= 1 && level <= rows.Count ? rows[level - 1].goldps : 0f;
    }

    public override void Initdata(DataChangePet dataChangePet, TypeUpgradeMerge typeUpgrade)
    {
        Offer = dataChangePet;
        _world = dataChangePet.map;
        bool filled = typeUpgrade switch
        {
            TypeUpgradeMerge.changePetMerge => ChangePet(dataChangePet.map, dataChangePet.petLevel, dataChangePet.land, dataChangePet.type),
            TypeUpgradeMerge.changePet => ChangePet(dataChangePet.map, dataChangePet.petLevel, dataChangePet.land),
            _ => false,
        };
        if (!filled)
        {
            return;
        }

        Show();
        BoardSound.Play("FX_Flash");
    }

    /// <summary>The views of the offer after a purchase (the land given as its open-land position): the bought pet against one three levels below the highest.</summary>
    public bool ChangePet(int world, int highest, int position)
    {
        OfferedLevel = BoardRules.ClampLevel(highest - 3);
        Cell = Board?.Model.OpenCellAt(position) ?? -1;
        if (!LandIsOnBoard())
        {
            return false;
        }

        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = true;
        }

        Fill(world, Board?.NewPetLevel() ?? 1, "+ $");
        return true;
    }

    /// <summary>The views of the offer after a merge of two pets of <paramref name="mergedLevel"/> (the land given as a cell when <paramref name="isCell"/>, else as its open-land position): the new pet against one level more.</summary>
    public bool ChangePet(int world, int mergedLevel, int land, bool isCell)
    {
        BoardModel? model = Board?.Model;
        Cell = isCell ? (model?.IsOpen(land) == true ? land : -1) : model?.OpenCellAt(land) ?? -1;
        if (!LandIsOnBoard())
        {
            // The land is not on the board: granting would upgrade some other pet.
            return false;
        }

        OfferedLevel = BoardRules.ClampLevel(mergedLevel + 2);
        Fill(world, BoardRules.ClampLevel(mergedLevel + 1), "$");
        return true;
    }

    /// <summary>The watch-video button.</summary>
    public void Upgrade() => AdManager.Instance?.ShowVideo(Grant);

    /// <summary>The reward: the pet on its land becomes the better one, and the offer closes.</summary>
    public void Grant()
    {
        IBoard? board = Board;
        board?.GrantFreeUpgrade(Cell, OfferedLevel);
        DestroyData();
        int world = board?.Model.World ?? _world;
        AnalyticsManager.Instance?.TrackPetFreeUpgrade(
            AnalyticsManager.ConvertToWorldString(_world + 1),
            AnalyticsManager.ConvertToPetString(_world + 1, OfferedLevel, BoardTables.PetName(world, OfferedLevel)));
    }

    public override void DestroyData()
    {
        base.DestroyData();
        Sounds.Instance?.PlayBtnClose();
        PopupStack.AskForInterstitialAfterClose();
    }

    private bool LandIsOnBoard() => Board is { } board && board.Model.IsOpen(Cell);

    // The board the offer upgrades a pet of: the scene's board, from its popup registry.
    private static IBoard? Board => PopupManager.Instance?.BoardAs<IBoard>();

    private void Fill(int world, int left, string ratePrefix)
    {
        LeftLevel = left;
        Side(world, left, ratePrefix, PetL, LevelL, MoneyL, NameL);
        Side(world, OfferedLevel, ratePrefix, PetR, LevelR, MoneyR, NameR);
    }

    private static void Side(int world, int level, string ratePrefix, Image? picture, Text? levelText, Text? rate, Text? name)
    {
        picture?.Sprite = BoardTables.PetSprite(world, level);
        levelText?.Content = "LV" + level.ToString(CultureInfo.InvariantCulture);
        rate?.Content = ratePrefix + AmountText(Rate(world, level)) + " / s";
        name?.Content = BoardTables.PetName(world, level);
    }
}
