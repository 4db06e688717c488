namespace Platform.Ui;

/// <summary>Narrows where in its object's rectangle the object catches the pointer, for buttons that are not rectangles.</summary>
public interface IHitShape
{
    /// <param name="point">In the object's own space, in which it covers <paramref name="rect"/>.</param>
    bool Catches(Vector2 point, Rect rect);
}
