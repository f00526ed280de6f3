namespace Pomble.Game.Foundation.Data;

/// <summary>One achievement or daily-quest row. Saved; members in file order.</summary>
public sealed class DataMission
{
    public TypeMission type;
    public bool isFinish;
    public bool isClaim;
    public int maxprocess;
    public int process;
    public int Diamond;

    /// <summary>A separate row with the same values (configured rows are copied before they go live).</summary>
    public DataMission Clone() => (DataMission)MemberwiseClone();
}
