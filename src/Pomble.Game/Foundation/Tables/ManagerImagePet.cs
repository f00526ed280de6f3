namespace Pomble.Game.Foundation.Tables;

/// <summary>Holder of the pet table read by the board, the pets, the collection and the challenge (row = world x 12 + level - 1).</summary>
public sealed class ManagerImagePet : Singleton<ManagerImagePet>
{
    public PetGame petGame = new();
}
