public enum RotateMode
{
    /// <summary>Whichever way round is shorter.</summary>
    Shortest,

    /// <summary>Through every angle between the two, whole turns included.</summary>
    Full,
}
