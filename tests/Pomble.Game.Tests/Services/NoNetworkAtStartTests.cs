using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Bundles;
using Pomble.Game.Services.Cloud;
using Pomble.Game.Services.Reminders;
using Pomble.Game.Services.RemoteConfig;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Foundation.Toolkit;

namespace Pomble.Game.Tests.Services;

/// <summary>
/// With the default settings the game opens no socket and resolves no name: the remote
/// configuration and the bundles stay idle, the cloud and the reminders are local. Runs alone, so
/// that no other test's sockets are seen.
/// </summary>
[Collection(TestCollections.Alone)]
public sealed class NoNetworkAtStartTests
{
    [Fact]
    public void A_default_start_sends_nothing_over_the_network()
    {
        using var watch = new NetworkWatch();
        using (var scene = new BoardScene())
        {
            Assert.NotNull(Firebases.Instance);
            Assert.NotNull(Notifications.Instance);
            Assert.NotNull(VokServices.Instance);
            Assert.NotNull(AssetsBundles.Instance);
            scene.StepSeconds(3f);
            scene.Host.SetFocus(false);
            scene.Host.SetPaused(true);
            scene.Host.SetPaused(false);
            scene.Host.SetFocus(true);
            scene.StepSeconds(3f);
            Assert.True(Firebases.Instance!.IsInit());
        }

        Assert.Empty(watch.Seen);

        // The watch does see a connection when one is made.
        using var server = new LoopbackServer("seen");
        UrlTextRequest request = UrlTextRequest.Send(server.Url("/ok"));
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(15)));
        Assert.True(SpinWait.SpinUntil(() => !watch.Seen.IsEmpty, TimeSpan.FromSeconds(5)));
    }

    /// <summary>Hears every socket connect, HTTP request and name lookup of the process.</summary>
    private sealed class NetworkWatch : EventListener
    {
        public ConcurrentQueue<string> Seen { get; } = new();

        protected override void OnEventSourceCreated(EventSource eventSource)
        {
            if (eventSource.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
            {
                EnableEvents(eventSource, EventLevel.Informational);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs eventData)
        {
            if (eventData.EventName is "ConnectStart" or "RequestStart" or "ResolutionStart")
            {
                Seen.Enqueue(eventData.EventSource.Name + " " + eventData.EventName);
            }
        }
    }
}
