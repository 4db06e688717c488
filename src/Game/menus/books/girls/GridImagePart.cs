using static AmplitudeEvents_Wemble;

namespace Amberlane;

/// <summary>A page of the girls' book.</summary>
public sealed class GridImagePart : BookTile
{
    static readonly RunValue<bool> Clicked = new();

    /// <summary>One tile has been tapped, and no other may be until a grid is shown again.</summary>
    public static bool isClicked { get => Clicked.Value; private set => Clicked.Value = value; }

    protected override Event_Placement? AdPlacement => null;

    public override void OnCompleteAction()
    {
        isClicked = true;
        App.Log($"mpath: {mPath}");
        OpenPage(Book.Girls, $"Princess_{SelectionId}_{ImageId}");
    }

    protected override bool TakesTap() => !isClicked;

    protected override void WhenEnabled() => isClicked = false;
}
