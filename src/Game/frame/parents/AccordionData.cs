namespace KestroMivel.Core;

/// <summary>One question of the accordion: a toggle that opens its answer.</summary>
public sealed record AccordionData(Toggle accordion, Label questionText, SceneObject toggleImage, SceneObject answer);
