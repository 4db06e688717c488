using System.Globalization;
using System.Text.RegularExpressions;
using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>One game's stored tally of finished pictures. The two words are parts of its preference keys.</summary>
public sealed partial class Completion(string gameWord, string fractionWord)
{
    public static readonly Completion BoysColoring = new("BoysColoring", "Boys"), GirlsColoring = new("GirlsColoring", "Girls");
    public static readonly Completion Glitter = new("GlitterGame", "Glitter"), Stencil = new("StencilGame", "Stencil");
    public static readonly Completion Neon = new("NeonPaint", "NeonPaint");

    static readonly RunValue<bool> StencilFinished = new();

    /// <summary>Set by the stencil game, which goes by the part reached and not by <see cref="CheckTime"/>.</summary>
    public static bool IsStencilFinished { get => StencilFinished.Value; set => StencilFinished.Value = value; }

    /// <summary>
    /// Finished pictures over all pictures, with two decimals and a point: a fraction, whatever its key says. One stored
    /// by an older version under a desktop language with a decimal comma is read with a point.
    /// </summary>
    public string Fraction => InFixedForm(App.Preferences.GetString(FractionKey, "0"));

    string FractionKey => fractionWord + "ConsumptionPercentage";
    string TotalKey => "TotalCompleted" + gameWord;

    public static void LogDrawingCompleted()
    {
        var state = ServiceManager.Instance.NewGameManager;
        Analytics.LogEvent(Event_Name.drawing_completed, $"{state.gameName}", $"{state.SelectedImg}", state.categoryName);
    }

    /// <summary>The whole bookkeeping for leaving a picture: the tally and its two events.</summary>
    /// <returns>The new total and its fraction, when this picture was counted now.</returns>
    public Tally? Report(int picture, bool finished, int pictureCount)
    {
        Tally? counted = null;
        if (finished)
        {
            counted = CountOnce(picture, pictureCount);
            LogDrawingCompleted();
        }
        Analytics.Consumption(Fraction);
        return counted;
    }

    /// <returns>The new total and its fraction, or null for a picture counted before.</returns>
    public Tally? CountOnce(int picture, int pictureCount)
    {
        var finishedKey = $"FinishedCharacter{gameWord}_{picture}";
        if (App.Preferences.GetInt(finishedKey) == 1) return null;

        var total = App.Preferences.GetInt(TotalKey) + 1;
        var fraction = ((float)total / pictureCount).ToString("F2", CultureInfo.InvariantCulture);
        App.Preferences.SetInt(finishedKey, 1);
        App.Preferences.SetInt(TotalKey, total);
        App.Preferences.SetString(FractionKey, fraction);
        return new Tally(total, fraction);
    }

    static string InFixedForm(string fraction) =>
        WrittenElsewhere().Match(fraction) is { Success: true } match ? $"{match.Groups[1].Value}.{match.Groups[2].Value}" : fraction;

    [GeneratedRegex(@"^\s*(\d+)[^\d.]{1,3}(\d+)\s*$")]
    private static partial Regex WrittenElsewhere();

    /// <summary>A game's count of finished pictures, and that count over all its pictures as stored.</summary>
    public readonly record struct Tally(int Total, string Fraction);
}
