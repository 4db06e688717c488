using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>What menus and games hand to each other. Only the played counts outlive a launch.</summary>
public sealed class NewGameManager : Component
{
    const string PlayedKeyPrefix = "CHARACTERS_PLAYED_";

    static readonly RunValue<bool> EnteredAsBoysGame = new();

    /// <summary>The character game was entered as the boys' game.</summary>
    public static bool isBoysMagicScene { get => EnteredAsBoysGame.Value; set => EnteredAsBoysGame.Value = value; }

    public GameName gameName { get; set; }

    /// <summary>The full-paint grid belongs to the boys' book.</summary>
    public bool isFullPaintBoyScene { get; set; }

    /// <summary>The character game is the boys' variant.</summary>
    public bool isMagicBoyScene { get; set; }

    /// <summary>The key that the picture grids form for the chosen picture.</summary>
    public string? _SelectedImg { get; set; }

    /// <summary>The index of the chosen picture.</summary>
    public int SelectedImg { get; set; }

    /// <summary>The chosen category list of the older category screens.</summary>
    public int MainSelection { get; set; } = 1;

    /// <summary>The stencil list or neon category of the chosen picture.</summary>
    public int SubMainSelection { get; set; }

    public int catagorySelectionId { get; set; }
    public string? categoryName { get; set; }

    /// <summary>The index of the picture or character inside its category.</summary>
    public int characterSelectionId { get; set; }

    /// <summary>The chosen neon picture's outline.</summary>
    public Bitmap? outline { get; set; }

    /// <summary>Its region map; without one the neon screen loads the picture's own.</summary>
    public Bitmap? region { get; set; }

    /// <summary>The older neon tile that opened the neon or chalk screen; it names the saved drawing.</summary>
    public Drello.NeonSelectionPart? NeonSelectionPart { get; set; }

    /// <summary>A pop-up is open on the stencil screen.</summary>
    public bool PopUpActive { get; set; }

    /// <summary>The ease with which characters pop into their selection.</summary>
    public Ease SwaylineEffects { get; set; } = Ease.OutCubic;

    /// <summary>The placement noted before a scene change.</summary>
    public Event_Placement amplitude_Placement { get; set; }

    public VantorSceneNames vantorSceneNames { get; set; }

    /// <summary>The main menu's scroll position to restore, or -1 for none.</summary>
    public float horizontalNormalizedPosition { get; set; } = -1;

    /// <summary>The main menu's centred panel.</summary>
    public int MainSelectionPanelId { get; set; }

    // The panel that each selection menu returns to.
    public int scrollSnapId_AllInOne { get; set; }
    public int scrollSnapId_BoysFullPaintSelection { get; set; }
    public int scrollSnapId_BoysMagicSelection { get; set; }
    public int scrollSnapId_GlitterSelection { get; set; }
    public int scrollSnapId_NeonSelection { get; set; }
    public int scrollSnapId_PrincessSelectionOneScene { get; set; }
    public int scrollSnapId_SelectionScene { get; set; }
    public int scrollSnapId_StencilSelection { get; set; }

    // How many pictures or characters each game has.
    public int totalCharactersBoysColoring { get; set; }
    public int totalCharactersGirlsColoring { get; set; }
    public int totalCharactersBoysMagic { get; set; }
    public int totalCharactersGirlsMagic { get; set; }
    public int totalCharactersGlitter { get; set; }
    public int totalCharactersNeon { get; set; }

    public string RateUsLink => OperatingSystem.IsAndroid()
        ? AppSettings.Current.StorePageBase + AppSettings.Current.PackageIdentifier
        : AppSettings.Current.StorePage;

    /// <summary>How many of the game's pictures the child has begun.</summary>
    public int GetCharactersPlayed(GameName game) => App.Preferences.GetInt(PlayedKeyPrefix + game);

    /// <summary>Counts one more.</summary>
    public void SetCharactersPlayed(GameName game) =>
        App.Preferences.SetInt(PlayedKeyPrefix + game, GetCharactersPlayed(game) + 1);

    public int GetTotalCharacters(GameName game) => game switch
    {
        GameName.BoysMagic => totalCharactersBoysMagic,
        GameName.GirlsMagic => totalCharactersGirlsMagic,
        GameName.GirlsColoring => totalCharactersGirlsColoring,
        GameName.GlitterPaint => totalCharactersGlitter,
        GameName.NenoPaint => totalCharactersNeon,
        _ => totalCharactersBoysColoring,
    };

    /// <summary>Sends every selection menu back to its first panel.</summary>
    public void SetScrollSnapIds()
    {
        scrollSnapId_AllInOne = scrollSnapId_BoysFullPaintSelection = scrollSnapId_BoysMagicSelection = 0;
        scrollSnapId_GlitterSelection = scrollSnapId_NeonSelection = scrollSnapId_PrincessSelectionOneScene = 0;
        scrollSnapId_SelectionScene = scrollSnapId_StencilSelection = 0;
    }

    protected override void WhenQuitting() => Analytics.LogEvent(Event_Name.session_end, null, nameof(Event_Name.session_end));
}
