namespace Pomble.Game.Features;

/// <summary>The new-pet popup's flash colours go by the pet's level band.</summary>
public enum NewPetBand
{
    /// <summary>Levels below 5.</summary>
    Low,

    /// <summary>Levels 5 and 6.</summary>
    Average,

    /// <summary>Levels 7 to 9.</summary>
    Medium,

    /// <summary>Levels 10 and above.</summary>
    High,
}
