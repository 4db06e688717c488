namespace Platform.Services;

/// <summary>What every ad request promises about the audience and the content.</summary>
/// <param name="ChildDirected">The app is made for children.</param>
/// <param name="MaxContentRating">The most grown-up content allowed, such as "G".</param>
/// <param name="TestDevices">Devices that only ever get test ads.</param>
public sealed record AdRequestRules(bool ChildDirected, string MaxContentRating, IReadOnlyList<string> TestDevices);
