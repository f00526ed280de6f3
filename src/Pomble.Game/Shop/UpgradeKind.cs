namespace Pomble.Game.Shop;

/// <summary>The five permanent upgrades; the number is the upgrade row's <c>idproduct</c>.</summary>
public enum UpgradeKind
{
    OfflineTime = 1,
    EggSpeed = 2,
    AutoMerge = 3,
    OfflineBonus = 4,
    FourHours = 5,
}
