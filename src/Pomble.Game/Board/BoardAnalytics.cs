namespace Pomble.Game.Board;

/// <summary>
/// The board's analytics events. They are fire-and-forget; until the analytics facade is part of
/// the game they go to the debug log only.
/// </summary>
public static class BoardAnalytics
{
    /// <summary>Receives every event (name, world, pet level, count); tests and the facade hook in here.</summary>
    public static Action<string, int, int, int>? Sink { get; set; }

    /// <summary>"Pet Purchase": world number (from 1), pet level and name, purchases on that world.</summary>
    public static void TrackPetPurchase(int world, int petLevel, string petName, int count)
    {
        _ = petName;
        Sink?.Invoke("Pet Purchase", world, petLevel, count);
    }

    /// <summary>"Pet Tapped": every twentieth tap of a launch.</summary>
    public static void TrackPetTap(int world, int petLevel, int count) => Sink?.Invoke("Pet Tapped", world, petLevel, count);
}
