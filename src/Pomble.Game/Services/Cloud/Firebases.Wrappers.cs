/*
 * Forwards analytics events and crash-report data to the services held in _firebaseApp, which the
 * start-up sets once the dependency check answers Available and clears when it fails. While that
 * field is null a call is dropped, not queued for later, though the methods that log still write
 * their line. Events with loose parameters pass through Record, which packs them into the pair
 * list the services take.
 */
using Pomble.Engine.Core;

namespace Pomble.Game.Services.Cloud;

/// <summary>
/// Analytics and crash-report wrappers over the started services. Nothing in the game calls them
/// yet; before the start-up has succeeded they do nothing.
/// </summary>
public partial class Firebases
{
    public void LogEvent(string name) => Record(name);

    public void LogEvent(string name, string parameterName, long value) => Record(name, (parameterName, value));

    /// <summary>
    /// The value is boxed as an Int32 here and as an Int64 in the long overload, so the argument's
    /// static type decides which type the services receive.
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) => Record(name, (parameterName, value));

    public void LogEvent(string name, string parameterName, double value) => Record(name, (parameterName, value));

    public void LogEvent(string name, string parameterName, string value) => Record(name, (parameterName, value));

    /// <summary>
    /// Hands the caller's own list on as it is, without going through Record.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => _firebaseApp?.LogEvent(name, parameters);

    public void AnalyticsLogin()
    {
        Log.Info("Logging a login event.");
        Record("login");
    }

    public void AnalyticsAppOpen() => Record("app_open");

    public void AnalyticSceneOpen(string sceneName) => Record("OpenScene", ("scene_name", sceneName));

    public void AnalyticsScore(int score)
    {
        Log.Info("Logging a post-score event.");
        Record("post_score", ("score", score));
    }

    public void AnalyticsLevelUp(int level, string parameterCharacter)
    {
        Log.Info("Logging a level up event.");
        Record("level_up", ("level", (long)level), ("character", parameterCharacter));
    }

    public void ResetAnalyticsData()
    {
        Log.Info("Reset analytics data.");
        _firebaseApp?.ResetAnalyticsData();
    }

    public void LogCaughtException()
    {
        Log.Info("FirebaseManager.Crashlytic LogCaughtException Catching an logging an exception.");
        try
        {
            // Throwing first gives the exception a stack trace, which one merely constructed would
            // lack.
            throw new InvalidOperationException("This exception should be caught");
        }
        catch (InvalidOperationException e)
        {
            _firebaseApp?.RecordException(e);
        }
    }

    public void WriteCustomLog(string s)
    {
        Log.Info("Logging message to Crashlytics session: " + s);
        _firebaseApp?.CrashLog(s);
    }

    public void SetCustomKey(string key, string value)
    {
        Log.Info("Setting Crashlytics Custom Key: <" + key + " / " + value + ">");
        _firebaseApp?.SetCustomKey(key, value);
    }

    /// <summary>Sets the crash reports' user; the identifier is not written to the log.</summary>
    public void SetUserIdCrashlytic(string id)
    {
        Log.Info("Setting Crashlytics user identifier.");
        _firebaseApp?.SetCrashUserId(id);
    }

    /// <summary>
    /// Keeps the parameters in call order; with none, as for "login", the services get an empty
    /// list, not null. When _firebaseApp is null the list is never built.
    /// </summary>
    private void Record(string name, params (string Key, object Value)[] parameters) =>
        _firebaseApp?.LogEvent(name, [.. parameters.Select(p => KeyValuePair.Create(p.Key, p.Value))]);
}
