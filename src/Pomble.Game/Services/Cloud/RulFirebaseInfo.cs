namespace Pomble.Game.Services.Cloud;

/// <summary>Settings a scene may give the cloud start-up; nothing in the game reads them.</summary>
public sealed class RulFirebaseInfo
{
    public bool IsEnableFirebase { get; set; }

    public string Urldatabase { get; set; } = "";
}
