/*
 * Carries a chip's colour from the settings of a cell to the element that sits in it.
 * M3ChipGenerator reads it from M3ChipParameters and hands it on, together with the delegate that
 * answers questions about properties.
 */
namespace VxM3.Logics;

/// <summary>
/// The controller uses these numbers as sprite indices, so reordering the colours changes the
/// pictures.
/// </summary>
public enum M3Color
{
    Red,
    Green,
    Blue,
    Yellow,
    Orange,
    Magneta,
}

public class M3ChipLogicElement(ElementPropertyRequest elementHasProperty, M3Color color) : LogicElement(elementHasProperty)
{
    public M3Color Color { get; } = color;
}

[Content]
public class M3ChipParameters(M3Color color) : LogicElementParameters<M3ChipLogicModule>
{
    [Content] private M3Color m_Color = color;

    public M3Color Color => m_Color;
}

public class M3ChipGenerator : LogicElementGenerator<M3ChipLogicElement, M3ChipParameters>
{
    public override M3ChipLogicElement CreateElement(
        M3ChipParameters parameters, ElementPropertyRequest elementPropertyRequest) =>
        new(elementPropertyRequest, parameters.Color);
}
