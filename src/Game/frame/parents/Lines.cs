/// <summary>Placing things in a column.</summary>
public static class Lines
{
    extension(SceneObject item)
    {
        /// <summary>As wide as the column, and this high.</summary>
        public SceneObject Lined(float height) => item.Spanning(0, 0.5f, 1, 0.5f).Sized(0, height);
    }
}
