using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.BackKey;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The free-upgrade offer: the pet just bought or made on the left, a better pet on the right, and
/// a rewarded video that swaps one for the other on its land. Closing the offer keeps the pet.
/// </summary>
public sealed class UpgradeMergeController : PopupInGame
{
    public DataChangePet? dataChangePet;
    public Image? PetL;
    public Image? PetR;
    public Text? LevelL;
    public Text? LevelR;
    public Text? MoneyL;
    public Text? MoneyR;
    public Text? petnameL;
    public Text? petnameR;

    /// <summary>The level of the pet offered.</summary>
    public int levelnext;

    /// <summary>The land of the pet, as a position in the board's open-land list.</summary>
    public int Vitri = -1;

    private int _map;
    private int _Petgom;
    private int _VitriLand;
    private bool _type;

    /// <summary>The level shown on the left.</summary>
    public int LeftLevel { get; private set; }

    /// <summary>The amount text of a rate: one decimal below 1000, else the short money text.</summary>
    public static string AmountText(float rate) => rate < 1000f
        ? string.Format(CultureInfo.InvariantCulture, "{0:0.#}", rate)
        : CurrencyHelper.ConvertToTycoonString((long)rate, 0);

    /// <summary>The coin rate of a pet of world <paramref name="map"/> from the pet shop's table.</summary>
    public static float Rate(int map, int level)
    {
        List<MapProductPet>? worlds = ProductData.Instance?.mapProductPet;
        if (worlds == null || map < 0 || map >= worlds.Count)
        {
            return 0f;
        }

        List<ProductPet> rows = worlds[map].listProduct;
        return level >= 1 && level <= rows.Count ? rows[level - 1].goldps : 0f;
    }

    public override void Initdata(DataChangePet dataChangePet, TypeUpgradeMerge typeUpgrade)
    {
        this.dataChangePet = dataChangePet;
        (_map, _Petgom, _VitriLand, _type) = (dataChangePet.map, dataChangePet.Petgom, dataChangePet.VitriLand, dataChangePet.type);
        bool filled = typeUpgrade switch
        {
            TypeUpgradeMerge.changePetMerge => ChangePet(_map, _Petgom, _VitriLand, _type),
            TypeUpgradeMerge.changePet => ChangePet(_map, _Petgom, _VitriLand),
            _ => false,
        };
        if (!filled)
        {
            return;
        }

        Show();
        BoardSound.Play("FX_Flash");
    }

    /// <summary>The views of the offer after a purchase: the bought pet against one three levels below the highest.</summary>
    public bool ChangePet(int map, int Petmax, int VitriLand)
    {
        levelnext = OpenLandManager.ClampLevel(Petmax - 3);
        Vitri = VitriLand;
        if (!LandIsOnBoard())
        {
            return false;
        }

        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = true;
        }

        Fill(map, OpenLandManager.BoughtLevel(), "+ $");
        return true;
    }

    /// <summary>The views of the offer after a merge: the new pet against one level more.</summary>
    public bool ChangePet(int map, int Petgom, int VitriLand, bool type)
    {
        Vitri = type ? PositionOfCell(VitriLand) : VitriLand;
        if (!LandIsOnBoard())
        {
            // The land is not on the board: granting would upgrade some other pet.
            return false;
        }

        levelnext = OpenLandManager.ClampLevel(Petgom + 2);
        Fill(map, OpenLandManager.ClampLevel(Petgom + 1), "$");
        return true;
    }

    /// <summary>The watch-video button.</summary>
    public void Upgrade() => AdManager.Instance?.ShowVideo(Grant);

    /// <summary>The reward: the pet on its land becomes the better one, and the offer closes.</summary>
    public void Grant()
    {
        OpenLandManager? board = OpenLandManager.Instance;
        board?.ChangenewPet(Vitri, levelnext);
        DestroyData();
        int world = board?.IDLANDCUR ?? _map;
        AnalyticsManager.Instance?.TrackPetFreeUpgrade(
            AnalyticsManager.ConvertToWorldString(_map + 1),
            AnalyticsManager.ConvertToPetString(_map + 1, levelnext, BoardTables.PetName(world, levelnext)));
    }

    public override void DestroyData()
    {
        base.DestroyData();
        Sounds.Instance?.PlayBtnClose();
        PopupStack.AskForInterstitialAfterClose();
    }

    private static int PositionOfCell(int cell)
    {
        List<DataVector> open = OpenLandManager.Instance?.ListVectorPos ?? [];
        return open.FindIndex(entry => entry.Vitri == cell);
    }

    private bool LandIsOnBoard() => OpenLandManager.Instance is { } board && Vitri >= 0 && Vitri < board.ListVectorPos.Count;

    private void Fill(int map, int left, string ratePrefix)
    {
        LeftLevel = left;
        Side(map, left, ratePrefix, PetL, LevelL, MoneyL, petnameL);
        Side(map, levelnext, ratePrefix, PetR, LevelR, MoneyR, petnameR);
    }

    private static void Side(int map, int level, string ratePrefix, Image? picture, Text? levelText, Text? rate, Text? name)
    {
        picture?.Sprite = BoardTables.PetSprite(map, level);
        levelText?.Content = "LV" + level.ToString(CultureInfo.InvariantCulture);
        rate?.Content = ratePrefix + AmountText(Rate(map, level)) + " / s";
        name?.Content = BoardTables.PetName(map, level);
    }
}
