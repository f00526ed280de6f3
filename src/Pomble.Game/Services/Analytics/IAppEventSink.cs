namespace Pomble.Game.Services.Analytics;

/// <summary>Where app events go; fire-and-forget, nothing comes back.</summary>
public interface IAppEventSink
{
    void LogAppEvent(AppEvent appEvent);
}
