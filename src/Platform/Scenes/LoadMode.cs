namespace Platform.Scenes;

public enum LoadMode
{
    /// <summary>The new scene replaces all loaded ones.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones.</summary>
    Additive,
}
