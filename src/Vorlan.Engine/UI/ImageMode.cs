namespace Vorlan.Engine.UI;

public enum ImageMode : byte
{
    /// <summary>The whole picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces by the art's data-slice margins: corners keep their size.</summary>
    Sliced,

    /// <summary>Only a share of the picture (<see cref="Image.Fill"/>, <see cref="Image.FillAmount"/>).</summary>
    Filled,
}
