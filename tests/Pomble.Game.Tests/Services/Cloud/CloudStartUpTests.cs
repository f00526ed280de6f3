/*
 * Checks the cloud start-up by comparing the log, line by line, with what each situation should
 * write. StartLocal runs the component with the local services it picks itself, which shows the
 * whole sequence and what the settings file changes. Start hands it a FakeCloudServices instead,
 * whose tasks the test completes by hand to reach failures, retries and cancelled requests.
 * Settings must be written and reloaded before either helper runs, since the component starts
 * during the helper's single host step.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Services.Cloud;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Tests.Services.Cloud;

/// <summary>The cloud start-up: its check, its set-ups and what it writes to the log (never the token).</summary>
public sealed class CloudStartUpTests : ServicesFixture
{
    private readonly List<string> _log = [];

    /// <summary>
    /// Info lines are kept bare and others get their level in front, such as "[Error] ...", so an
    /// expected text also fixes the level.
    /// </summary>
    public CloudStartUpTests() => Log.AddSink((level, line) => _log.Add(level == LogLevel.Info ? line : $"[{level}] {line}"));

    [Fact]
    public void The_local_stand_in_starts_with_this_installs_random_id_and_the_topic_of_the_settings()
    {
        File.WriteAllText(Path.Combine(DataDir, ServiceSettingsFile.FileName), """{ "cloudTopic": "Garden" }""");
        ServiceSettingsFile.Reload();
        (Firebases cloud, LocalCloudServices local) = StartLocal();
        string? token = null;
        // The handler is attached after the start, so the token handed out during it is missed
        // here and the variable stays null until registration is switched off and on again below.
        local.TokenReceived += (_, e) => token = e.Token;

        Assert.True(cloud.IsInit());
        // The full list is compared, so order counts: the check comes first, then data collection,
        // then messaging, and an additional or missing line fails the test.
        Assert.Equal(
            [
                "Cloud services (local): dependency check answers Available",
                "Enabling data collection.",
                "Cloud services (local): analytics collection on",
                "Set user properties.",
                "Cloud services (local): analytics user id set",
                "Cloud services (local): session timeout 30 min",
                "Cloud services (local): crash-report log level Error",
                "FirebaseManager.InitializeMessaging",
                "Cloud services (local): subscribed to the topic \"Garden\"",
                "FirebaseManager SubscribeAsync completed",
                "Cloud services (local): notification permission granted",
                "FirebaseManager RequestPermissionAsync completed",
                "Cloud services (local): token registration at start on",
                "FirebaseManager.OnTokenReceived Received a registration token.",
            ],
            _log);
        Assert.Equal(["Garden"], local.Topics);
        Assert.Equal(TimeSpan.FromMinutes(30), local.SessionTimeout);
        // The id is 32 lower-case hexadecimal digits without dashes, and the same value must be in
        // the preferences for later runs to find.
        Assert.Matches("^[0-9a-f]{32}$", local.UserId);
        Assert.Equal(local.UserId, PlayerPrefs.GetString(Firebases.InstallIdKey));
        Assert.DoesNotContain(_log, line => line.Contains(local.UserId!, StringComparison.Ordinal));

        // A token handed out later is noted, never written.
        local.TokenRegistrationOnInitEnabled = false;
        // Going from off to on makes the local services hand out a token again, this time with the
        // handler listening.
        local.TokenRegistrationOnInitEnabled = true;
        Assert.NotNull(token);
        Assert.DoesNotContain(_log, line => line.Contains(token, StringComparison.Ordinal));

        // The next run of this install keeps its id; another install draws its own.
        string first = local.UserId!;
        Assert.Equal(first, Firebases.InstallId());
        // An empty preference store plays the part of another install: no id is stored in it, so a
        // new one is drawn.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Assert.NotEqual(first, Firebases.InstallId());
    }

    [Fact]
    public void The_settings_can_make_the_check_fail()
    {
        // The value begins with a small letter while the enum member has a capital, so this also
        // covers reading the name without regard to case.
        File.WriteAllText(Path.Combine(DataDir, ServiceSettingsFile.FileName), """{ "cloudDependencies": "unavailableUpdaterequired" }""");
        ServiceSettingsFile.Reload();
        (Firebases cloud, LocalCloudServices local) = StartLocal();

        Assert.False(cloud.IsInit());
        Assert.Equal(DependencyStatus.UnavailableUpdaterequired, cloud.LastDependencyStatus);
        Assert.Contains("[Error] Could not resolve all Firebase dependencies: UnavailableUpdaterequired", _log);
        // A failed check ends the start before any set-up, so collection stays off and no topic is
        // subscribed.
        Assert.False(local.CollectionEnabled);
        Assert.Empty(local.Topics);
    }

    [Fact]
    public void A_failed_start_may_be_tried_again_and_a_start_under_way_or_done_ignores_Init()
    {
        // The check throws at once instead of returning a failed task, which is logged with "ex:"
        // and the exception's message.
        var fake = new FakeCloudServices { ThrowOnCheck = new InvalidOperationException("no services here") };
        Firebases cloud = Start(fake);
        Assert.Contains("[Error] Could not resolve all Firebase dependencies ex: no services here", _log);

        fake.ThrowOnCheck = null;
        fake.Check.SetResult(DependencyStatus.UnavailableOther);
        var answers = new List<string>();
        cloud.Init(ok => answers.Add("after the throw: " + ok));
        // No host step is needed before this: the check's task was already complete, so Init
        // answers before it returns.
        Assert.Equal(["after the throw: False"], answers);
        Assert.Contains("[Error] Could not resolve all Firebase dependencies: UnavailableOther", _log);

        // A completed task source cannot be made pending again, so the third attempt needs a new
        // one.
        fake.Check = new TaskCompletionSource<DependencyStatus>();
        cloud.Init(ok => answers.Add("third: " + ok));
        // This call comes while the third check is pending, so it is dropped together with its
        // callback, which must not be called later either.
        cloud.Init(ok => answers.Add("during the check: " + ok));
        Host.Step(0.02f);
        fake.Check.SetResult(DependencyStatus.Available);
        Host.Step(0.02f);
        cloud.Init(ok => answers.Add("after success: " + ok));
        Host.Step(0.02f);

        Assert.Equal(["after the throw: False", "third: True"], answers);
        // One check threw, one answered UnavailableOther and one succeeded; the two ignored calls
        // to Init add none.
        Assert.Equal(3, fake.Checks);
        Assert.True(cloud.IsInit());
    }

    [Fact]
    public void How_the_messaging_requests_ended_goes_to_the_log()
    {
        var fake = new FakeCloudServices();
        // With the check answered beforehand, the step inside Start already reaches the messaging
        // requests, which then stay pending until they are ended below.
        fake.Check.SetResult(DependencyStatus.Available);
        Start(fake);
        _log.Clear();

        fake.Subscribe.SetCanceled();
        // Two exceptions in one task show that each gets its own line. With the cancel line and
        // the heading that makes four, and the cloud exception's code appears as
        // "Error.InvalidTopicName".
        fake.Permission.SetException([new CloudServiceException("InvalidTopicName", "bad topic"), new TimeoutException("slow")]);

        Assert.Equal("FirebaseManager SubscribeAsync canceled.", Strip(_log[0]));
        Assert.Equal("FirebaseManager RequestPermissionAsync uncounted an error.", Strip(_log[1]));
        Assert.StartsWith("FirebaseManager Error.InvalidTopicName: Pomble.Game.Services.Cloud.CloudServiceException: bad topic", Strip(_log[2]), StringComparison.Ordinal);
        Assert.StartsWith("FirebaseManager System.TimeoutException: slow", Strip(_log[3]), StringComparison.Ordinal);
        Assert.Equal(4, _log.Count);
    }

    /// <summary>
    /// Parts that a message lacks leave no line, except the notification's third value: it is
    /// logged without a label, and null gives an empty line.
    /// </summary>
    public static TheoryData<string, CloudMessage, string[]> PushMessages => new()
    {
        { "empty", new CloudMessage(), ["FirebaseManager.OnMessageReceived Received a new message"] },
        {
            "a notification without sender or link", new CloudMessage(new CloudNotification("Hello", "Come back", "bell")),
            [
                "FirebaseManager.OnMessageReceived Received a new message",
                "FirebaseManager.OnMessageReceived title: Hello",
                "FirebaseManager.OnMessageReceived body: Come back",
                "bell",
            ]
        },
        {
            "everything", new CloudMessage(new CloudNotification("Hi", "Gift", null), "/topics/Garden", new Uri("https://example.org/gift"), [new("reward", "10"), new("world", "2")]),
            [
                "FirebaseManager.OnMessageReceived Received a new message",
                "FirebaseManager.OnMessageReceived title: Hi",
                "FirebaseManager.OnMessageReceived body: Gift",
                "",
                "FirebaseManager.OnMessageReceived from: /topics/Garden",
                "FirebaseManager.OnMessageReceived link: https://example.org/gift",
                "FirebaseManager.OnMessageReceived data:",
                "  reward: 10",
                "  world: 2",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(PushMessages))]
    public void A_message_only_goes_to_the_log(string what, CloudMessage message, string[] lines)
    {
        _ = what;
        (_, LocalCloudServices local) = StartLocal();
        // Drops the lines of the start, so that only those of the message are compared.
        _log.Clear();

        local.DeliverMessage(message);

        Assert.Equal(lines, _log);
    }

    /// <summary>
    /// Makes the comparison accept a line logged as info or as a warning; an "[Error] " prefix
    /// stays and fails it.
    /// </summary>
    private static string Strip(string line) => line.StartsWith("[Warning] ", StringComparison.Ordinal) ? line["[Warning] ".Length..] : line;

    private (Firebases Cloud, LocalCloudServices Local) StartLocal()
    {
        Firebases cloud = new GameObject("Managers").AddComponent<Firebases>();
        Host.Step(0.02f);
        // The services are read after the step, and the cast fails the test if the component
        // picked anything other than the local ones.
        return (cloud, (LocalCloudServices)cloud.CloudServices);
    }

    private Firebases Start(ICloudServices services)
    {
        Firebases cloud = new GameObject("Managers").AddComponent<Firebases>();
        // Has to be set before the first step, which is when the start uses the services.
        cloud.CloudServices = services;
        Host.Step(0.02f);
        return cloud;
    }
}
