namespace KestroMivel.Core;

/// <summary>The language list: a tick on the chosen entry, and the choice stored. No text of the app follows it yet.</summary>
public sealed class LanguageSelect : Component
{
    public required Language[] languages { get; init; }

    /// <summary>The stored language, or English when the stored name matches no entry.</summary>
    public Language GetSelectedLanguage() =>
        languages.FirstOrDefault(entry => Enum.TryParse<Languages>(SettingsConstants.Language, out var stored)
            && Enum.IsDefined(stored) && entry._language == stored)
        ?? languages.First(entry => entry._language == Languages.English);

    public void SelectLanguage(Language entry)
    {
        foreach (var other in languages) other.tickImage.Active = other == entry;
        SettingsConstants.Language = entry._language.ToString();
    }

    protected override void WhenStarted() => SelectLanguage(GetSelectedLanguage());
}
