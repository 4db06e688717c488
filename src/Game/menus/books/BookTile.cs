/// <summary>A page of a colouring book.</summary>
public abstract class BookTile : PageTile
{
    /// <summary>The category, from 1.</summary>
    public int CategoryNumber { get; set; }

    /// <summary>The panel that the book's list of categories is to return to.</summary>
    public int scrollPanelId { get; set; }

    protected void OpenPage(Book book, string pictureKey)
    {
        // The played count tells pages apart by this number, and no category button sets it where grids are panels.
        State.catagorySelectionId = CategoryNumber;
        book.RememberedPanel = scrollPanelId;
        Open(Book.PaintScene, pictureKey);
        SoundManager.Instance.PlayClickSound();
    }
}
