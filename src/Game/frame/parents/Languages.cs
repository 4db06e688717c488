namespace KestroMivel.Core;

/// <summary>A member's name is what is stored.</summary>
public enum Languages
{
    English = 0,
    French = 1,
    Italian = 2,
    Japanese = 3,
    Portoguese = 4,
    Spanish = 5,
    Russian = 6,
    Indonesian = 7,
    German = 8,
}
