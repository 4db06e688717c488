namespace Platform.Scenes;

/// <summary>Marks a plain object that each copy of a template needs its own of. Unmarked objects are shared.</summary>
public interface IPartOfTemplate;
