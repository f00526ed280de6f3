using Pomble.Engine.Core;

namespace Pomble.Game.Foundation.Data;

public sealed partial class GameDataSave
{
    /// <summary>How often the record is written while the game runs in the foreground (when it changed).</summary>
    public const float AutosaveSeconds = 60f;

    private float _sinceAutosave;
    private bool _inForeground = true;

    /// <summary>
    /// Every frame: what waited for a save on disk runs (the journal of claims lets go of theirs), and
    /// once a minute of real time in the foreground the record is written if it changed since the last
    /// save, so a game that is stopped loses at most that last minute. A window can keep the focus for
    /// hours, and the absences are then the only other saves.
    /// </summary>
    public override void Update()
    {
        DataManager.RunFinishedWrites();
        if (!_inForeground)
        {
            return;
        }

        _sinceAutosave += Time.UnscaledDeltaTime;
        if (_sinceAutosave >= AutosaveSeconds)
        {
            _sinceAutosave = 0f;
            Autosave();
        }
    }

    /// <summary>Writes the record (stamped, see <see cref="StampWhileRunning"/>) when it differs from the last save; true when a save was asked for.</summary>
    public bool Autosave()
    {
        LinkRecordToHolders();
        return DataManager.SaveIfChanged(StampWhileRunning);
    }

    private void RestartAutosave()
    {
        _inForeground = true;
        _sinceAutosave = 0f;
    }
}
