/*
 * Tests how analytics events leave the game and what a late analytics service does to start-up.
 * The first test boots the app around SlowService, which stores the readiness callback instead of
 * calling it, and later fires that callback from a second thread. The second test uses the
 * harness's own service and compares the text of all events sent after start-up, in order, with
 * one expected list. Both go through the static Analytics class, so they need a booted app first.
 */
using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

namespace Game.Tests.Frame;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(true, "MainSelection_I")]
    [InlineData(false, "MainSelection")]
    public void A_slow_service_loses_early_events_and_changes_the_variant_only_for_later_scenes(bool available, string laterMenu)
    {
        // The service never answers during Boot, so start-up has to reach the menu without it.
        // User properties still arrive, while events are dropped.
        var service = new SlowService();
        using var app = new FrameApp("2", host => host with { Services = host.Services with { Analytics = service } }).Boot();
        Assert.Empty(service.Events);
        Assert.Contains("install_year", service.Properties);
        Assert.Null(FirebaseAnalyticsManager.configKey);

        // The helper joins its thread, so the callback has run before the next event is logged.
        // The wait afterwards gives the main loop frames in which to act on the answer.
        service.BecomeReadyOnAnotherThread(available);
        Analytics.LogEvent(Event_Name.game_selected);
        app.Wait(0.6f);

        Assert.Contains("game_selected", service.Events);
        // Events from before readiness are lost, not queued and sent later.
        Assert.DoesNotContain("session_started", service.Events);
        Assert.Contains(FrameApp.Menu, app.Loaded);
        // The menu already on screen stays the plain one. The remote value changes the scene name
        // that later loads will use.
        Assert.Equal(laterMenu, GameConfigurationManager.Active.MainMenuScene);
        Assert.Equal(available ? "CONFIGURATION_ID_ANDROID" : null, FirebaseAnalyticsManager.configKey);
    }

    [Fact]
    public void Events_carry_their_parameters_in_order()
    {
        using var app = new FrameApp().Boot();
        var state = ServiceManager.Instance.NewGameManager;
        (state.gameName, state.vantorSceneNames) = (GameName.StencilPaint, VantorSceneNames.StencilSelection);
        app.Outside.Events.Clear();

        Analytics.LogEvent(Event_Name.drawing_started, "Game", "Drawing", "Category");
        // This one call sends two events: the 45 letters cut to 40 as an event name of its own,
        // then the named event without parameters.
        Analytics.LogEvent(Event_Name.privacy_link_tapped, null, new string('x', 45));
        Analytics.Consumption("0.25");
        Analytics.Home_Button_Tapped();
        new OnPanelChangeAmpEvents { panels = [new("Toys"), new("Food")] }.OnPanelChangedEvent(1);
        // With no event_Name set, this sends nothing, which is why the expected list has no entry
        // for it.
        new SendEventsOnToolSelection { toolName = "Unreported" }.ToolSelection();
        new SendEventsOnToolSelection { event_Name = Event_Name.Step_completed, keys = Event_Key.result, toolName = "Pen" }
            .ToolSelection();

        // Parameters follow a fixed order, not the argument order: the category comes before the
        // drawing although it was passed last. The percentage 0.25 is sent as 0_25.
        Assert.Equal(
        [
            "drawing_started game_name=Game category_name=Category drawing_name=Drawing",
            new string('x', 40),
            "privacy_link_tapped",
            "consumption game_name=StencilPaint percentage=0_25",
            "Home_button_tapped game_name=StencilPaint vantorscenename=StencilSelection",
            "category_selected game_name=StencilPaint category_name=Food drawing_name=",
            "Step_completed game_name=StencilPaint tool_name=Pen",
        ], app.Events);
        // Changing to panel 1 also stores that panel's title as the current category in the shared
        // state.
        Assert.Equal("Food", state.categoryName);
    }

    sealed class SlowService : IAnalyticsService
    {
        Action<bool>? waiting;

        public List<string> Events { get; } = [];
        public List<string> Properties { get; } = [];

        public void BecomeReadyOnAnotherThread(bool available)
        {
            var worker = new Thread(() => waiting!(available));
            worker.Start();
            worker.Join();
        }

        public void Prepare(Action<bool> onReady) => waiting = onReady;

        public void LogEvent(string name, IReadOnlyList<(string Name, string? Value)> parameters) => Events.Add(name);

        public void SetUserProperty(string name, string value) => Properties.Add(name);
    }
}
