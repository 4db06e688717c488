using KestroMivel.Core;

namespace Drello;

/// <summary>
/// The older screens' settings panel. It does what the parents' area does, except that its tabs are chosen by growing
/// their labels, the language is only remembered on screen, nothing asks the gate, and the rating panel comes at every
/// third start of the panel, counted in "RateUsCount". It calls the child back now and then with a spoken prompt.
/// </summary>
public sealed class PrincessSettingPanel : Component
{
    public const string RateUsCountKey = "RateUsCount";

    /// <summary>The rating panel is shown at the start after so many starts without it.</summary>
    const int StartsBetweenAsks = 2;

    const float TabSeconds = 0.2f, ChosenScale = 1.2f, FirstPromptSeconds = 20, FewestPromptSeconds = 20, MostPromptSeconds = 40;

    /// <summary>The tab whose choice leaves the other tabs' panels as they are.</summary>
    const int OverlayTab = 3;

    public required IReadOnlyList<SceneObject> SettingTexts { get; init; }
    public required IReadOnlyList<SceneObject> SettingPanels { get; init; }
    public required SceneObject SettingPanel { get; init; }
    public required SceneObject LanguagePanel { get; init; }
    public required SceneObject RateUsPanel { get; init; }
    public IReadOnlyList<AudioClip?> LetsSelectImages { get; init; } = [];

    /// <summary>Shows the language chosen last.</summary>
    public Label? ChosenLanguageText { get; init; }

    public string? chosenLanguageLabel { get; private set; }

    protected override void WhenStarted()
    {
        OpenRateUsPanel();
        var period = App.Chance.Between(FewestPromptSeconds, MostPromptSeconds);
        Run(Prompts(period));
    }

    public void OpenRateUsPanel()
    {
        if (App.Preferences.GetInt(GoogleReviewManager.AlreadyRateKey) == GoogleReviewManager.Rated) return;
        var count = App.Preferences.GetInt(RateUsCountKey);
        var stored = count == StartsBetweenAsks ? 0 : count + 1;
        if (count == StartsBetweenAsks) RateUsPanel.Active = true;
        App.Preferences.SetInt(RateUsCountKey, stored);
        App.Log($"RateUsCount {stored}");
    }

    public void OpenSettingPanel()
    {
        SettingPanel.Active = true;
        OnClickPanelButton(0);
    }

    public void OnClickPanelButton(int index)
    {
        for (var i = 0; i < SettingTexts.Count; i++)
        {
            var chosen = i == index;
            SettingTexts[i].StopTweens();
            SettingTexts[i].ScaleTo(chosen ? ChosenScale : 1, TabSeconds);
            if (chosen) SettingPanels[i].Active = true;
            else if (index != OverlayTab) SettingPanels[i].Active = false;
        }
    }

    public void OpenLanguagePanel() => LanguagePanel.Active = true;

    // The older screens wired these to buttons that were to open more panels; they open nothing.
    public void OpenPanel() { }
    public void OnlickRateUs() { }

    public void SelectLang(string label)
    {
        chosenLanguageLabel = label;
        if (ChosenLanguageText is not null) ChosenLanguageText.Text = label;
        CloseLanguagePanel();
    }

    public void CloseLanguagePanel() => LanguagePanel.Active = false;

    public void ClosePanel() => SettingPanel.Active = RateUsPanel.Active = false;

    public void ClickPrivacyBtn() => Settings.Open(AppSettings.Current.PrivacyPolicyPage);

    public void Rate()
    {
        Settings.Open(GoogleReviewManager.StorePage);
        App.Preferences.SetInt(GoogleReviewManager.AlreadyRateKey, GoogleReviewManager.Rated);
        ClosePanel();
    }

    public void OpenSettings() => Handover.OpenDataFolder();

    public void LetsPlayBeautifulImages()
    {
        if (LetsSelectImages.Count > 0) SoundManager.Instance.SpawnClip(App.Chance.Pick(LetsSelectImages));
    }

    Routine Prompts(float period)
    {
        yield return Wait.Seconds(FirstPromptSeconds);
        while (true)
        {
            LetsPlayBeautifulImages();
            yield return Wait.Seconds(period);
        }
    }
}
