/// <summary>A character of a selection list. It shows what the child has painted on it; a tap opens it for painting.</summary>
public sealed class CharacterTile : PictureTile
{
    public const string PaintScene = "Colvarra Scene";

    public required CastMember Member { get; init; }

    /// <summary>The tile's category panel.</summary>
    public int catagorySelectionId { get; init; }

    /// <summary>The tile's place in its panel.</summary>
    public int characterSelectionId { get; init; }

    public bool isClicked { get; private set; }

    public override void OnButtonClick() => OnSelectionCharacter();

    public void OnSelectionCharacter()
    {
        SwitchInputOff();
        if (isClicked) return;
        isClicked = true;
        SoundManager.Instance.PlayClickSound();
        (State.catagorySelectionId, State.characterSelectionId) = (catagorySelectionId, characterSelectionId);
        CharacterCategories.Remember(Member.Category, catagorySelectionId);
        SelectedCharacter.Current = Member;
        ShowLoadingPanel(PaintScene);
    }

    protected override void WhenWoken() => WireClick();
}
