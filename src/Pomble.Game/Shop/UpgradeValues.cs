namespace Pomble.Game.Shop;

/// <summary>
/// The values the permanent upgrades read and change: the offline cap (seconds), the egg interval
/// (seconds), the auto-merge interval (seconds, 0 before the first purchase), the offline bonus
/// (a fraction added to offline earnings) and the board's money per second as paid now.
/// </summary>
public readonly record struct UpgradeValues(int OfflineCap, int EggSeconds, int AutoMergeSeconds, float OfflineBonus, float PerSecond);
