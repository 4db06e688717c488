namespace KestroMivel.Core;

/// <summary>A tab of the parents' area: its button, and its content with the group that fades it.</summary>
public sealed record SettingsPanel(SceneObject tabButton, SceneObject descriptionObject, Group canvasGroup);
