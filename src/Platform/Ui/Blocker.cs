namespace Platform.Ui;

/// <summary>Keeps the pointer from whatever lies under its object.</summary>
public sealed class Blocker : Component, IPressHandler;
