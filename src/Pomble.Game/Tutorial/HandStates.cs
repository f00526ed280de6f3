namespace Pomble.Game.Tutorial;

/// <summary>The pointing hand's animator states.</summary>
public static class HandStates
{
    /// <summary>Presses where it stands, again and again.</summary>
    public const string Press = "Animation Click";

    /// <summary>Drags the lesson's pet onto its partner.</summary>
    public const string DragToPartner = "Pomble";

    /// <summary>Drags the lesson's pet from its land onto the better land.</summary>
    public const string DragToLand = "Pomble 0";
}
