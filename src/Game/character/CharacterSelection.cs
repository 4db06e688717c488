namespace colvarra;

/// <summary>A character of a selection list. It shows what the child has painted on it; a tap opens it for painting.</summary>
public sealed class CharacterSelection : PictureTile
{
    public const string PaintScene = "Colvarra Scene";

    public required CastMember Member { get; init; }

    /// <summary>Asks whether to paint again or to watch, for a character that was finished.</summary>
    public required DrawOrAnimatePanel PaintOrWatch { get; init; }

    /// <summary>Tells whether the character was finished.</summary>
    public required Preferences Preferences { get; init; }

    /// <summary>The tile's category panel.</summary>
    public int catagorySelectionId { get; init; }

    /// <summary>The tile's place in its panel.</summary>
    public int characterSelectionId { get; init; }

    public bool isClicked { get; private set; }

    public override void OnButtonClick() => OnSelectionCharacter();

    /// <summary>Opens the character for painting; one that was finished before asks first whether to paint or to watch it.</summary>
    public void OnSelectionCharacter()
    {
        if (isClicked) return;
        if (DrawOrAnimatePanel.IsFinished(Member, Preferences))
        {
            SoundManager.Instance.PlayClickSound();
            PaintOrWatch.OpenDrawOrAnimateCanvas(this);
            return;
        }
        OpenScene(PaintScene);
    }

    /// <summary>Hands the character to the painting or the animation scene, and opens that.</summary>
    public void OpenScene(string scene)
    {
        SwitchInputOff();
        if (isClicked) return;
        isClicked = true;
        SoundManager.Instance.PlayClickSound();
        (State.catagorySelectionId, State.characterSelectionId) = (catagorySelectionId, characterSelectionId);
        CharacterCategories.Remember(Member.Category, catagorySelectionId);
        SelectedCharacter.Current = Member;
        ShowLoadingPanel(scene);
    }

    protected override void WhenWoken() => WireClick();
}
