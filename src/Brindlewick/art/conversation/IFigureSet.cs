using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One picture layer a conversation can place in a figure slot.</summary>
/// <param name="Name">The template name the conversation files use.</param>
/// <param name="Picture">Bakes (once) the layer's picture.</param>
/// <param name="SortOrder">Overlays sort in front of the bust they lie on.</param>
/// <param name="Position">Where the layer stands in the scene.</param>
public sealed record FigureLayer(string Name, Func<Picture> Picture, int SortOrder, Vector3 Position);

/// <summary>A character's figure layers; every public implementation in the game is found at start.</summary>
public interface IFigureSet
{
    IEnumerable<FigureLayer> Layers { get; }
}
