/*
 * Brings analytics up in two steps: the first starts the crash reporter and attaches the session
 * component to a node, the second starts the tracking manager and then the session. The second
 * step needs the first, since the session field holds null until then.
 */
using Kestrovar.Utils;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    GameSession _session = null!;

    void addObjects()
    {
        Sdks.Current.CrashReporter.Start();
        _session = new Node("SessionGame").Attach(new GameSession());
    }

    void initTrackingService()
    {
        TrackingManager.Init(_superData.ThirdPartyConfig);
        // Comes after the tracking manager's start, because starting the session reports
        // SESSION_START through it.
        _session.Init();
    }

    /// <summary>The main switch of analytics, and one for each place that the events can go to.</summary>
    public sealed record ThirdPartyConfig(Settings Switches)
    {
        /// <summary>
        /// The property's own name is the settings key, so renaming one changes which switch is
        /// read.
        /// </summary>
        public bool IsEnableAnalytic => Switches.Flag(nameof(IsEnableAnalytic));
        public bool IsEnableConsoleLog => Switches.Flag(nameof(IsEnableConsoleLog));
        public bool IsEnableFBAnalytic => Switches.Flag(nameof(IsEnableFBAnalytic));
        public bool IsEnableFlurryAnalytic => Switches.Flag(nameof(IsEnableFlurryAnalytic));
        public bool IsEnableFabricAnalytic => Switches.Flag(nameof(IsEnableFabricAnalytic));
        public bool IsEnableFirebaseAnalytic => Switches.Flag(nameof(IsEnableFirebaseAnalytic));
        public bool IsEnableAppsflyerAnalytic => Switches.Flag(nameof(IsEnableAppsflyerAnalytic));
    }
}
