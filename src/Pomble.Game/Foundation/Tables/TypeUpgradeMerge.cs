namespace Pomble.Game.Foundation.Tables;

/// <summary>The kind of free-upgrade offer: after buying a pet, or after a merge.</summary>
public enum TypeUpgradeMerge
{
    changePet = 0,
    changePetMerge = 1,
}
