/// <summary>The objects that the splash scene brings and that stay for the whole run.</summary>
public static class ServiceHub
{
    /// <summary>The first main menu opens on a card with others on both sides of it.</summary>
    const int FirstMenuPanel = 2;

    /// <summary>
    /// Makes the services first and the tree of objects afterwards, because the hub's properties
    /// are required and must refer to the same instances that the tree carries. A service added
    /// here needs both places: a property of the hub, so that callers reach it, and an object in
    /// the tree.
    /// </summary>
    public static SceneObject Build()
    {
        var state = new NewGameManager
        {
            totalCharactersBoysColoring = PictureCounts.BoysColoring,
            totalCharactersGirlsColoring = PictureCounts.GirlsColoring,
            totalCharactersBoysMagic = PictureCounts.Characters,
            totalCharactersGirlsMagic = PictureCounts.Characters,
            totalCharactersGlitter = PictureCounts.Glitter,
            totalCharactersNeon = PictureCounts.Neon,
            MainSelectionPanelId = FirstMenuPanel,
        };
        // The initial variant is used as an index into the variants. One outside the array, such
        // as 7 with four variants, does not throw: activeGameConfiguration then takes the first
        // record.
        var configuration = new GameConfigurationManager
        {
            gameConfiguration = AppSettings.Current.Variants,
            configurationID = AppSettings.Current.InitialVariant,
        };
        var clickSource = new SoundSource { Clip = App.Resources.Clip("sounds/menu-click") };
        var click = new KestroMivel.Core.SoundManager { clickSfxAudioSource = clickSource };
        var shell = ShellServices.Build();
        var hub = new ServiceManager
        {
            NewGameManager = state,
            GameConfigurationManager = configuration,
            SoundManager = click,
            settings = shell.Settings,
            parentalControl = shell.Gate,
            umpManager = shell.Consent,
            AdsManager = shell.Ads,
            reviewManager = shell.Review,
        };

        // The ads manager sits inside the shell's root, on an object apart from the hub's, so
        // ServiceManager.EnableScripts can switch that object without switching the hub.
        return new SceneObject("Services",
            new SceneObject("ServiceManager",
                    new SceneObject("NewGameManager").With(state),
                    new SceneObject("GameConfigurationManager").With(configuration),
                    new SceneObject("ClickSound").With(clickSource, click),
                    shell.Root)
                .With(hub),
            new SceneObject("GlobalInputBlocker").With(new GlobalInputBlocker()));
    }
}
