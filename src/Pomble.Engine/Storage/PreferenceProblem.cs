namespace Pomble.Engine.Storage;

/// <summary>What kept the preference database from working as usual; the game tells the player once.</summary>
public enum PreferenceProblem
{
    /// <summary>The database is open and every write reaches it.</summary>
    None = 0,

    /// <summary>The database was damaged and was moved aside; a new one holds the defaults.</summary>
    Damaged = 1,

    /// <summary>Another program holds the database; preferences are kept in memory for this run.</summary>
    Locked = 2,

    /// <summary>The database can be read but not written; preferences are kept in memory for this run.</summary>
    NotWritable = 3,

    /// <summary>The database could not be read at all; defaults are used and kept in memory for this run.</summary>
    Unreadable = 4,
}
