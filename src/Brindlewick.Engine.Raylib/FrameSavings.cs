namespace Brindlewick.Engine;

/// <summary>
/// Which of the window backend's savings are used. Each draws the same picture as the plain path for
/// less filling; each can be turned off to measure what it spares, or on a driver where it does not pay.
/// </summary>
public sealed record FrameSavings
{
    /// <summary>The frame's unchanged first commands (the backdrop) drawn once and copied in.</summary>
    public bool KeptBackdrop { get; init; } = true;
    /// <summary>Still runs of small sprites (the heap of mince) drawn once and laid in as one picture.</summary>
    public bool KeptHeaps { get; init; } = true;
    /// <summary>The frame's still last commands (over something that changes) drawn once and laid in.</summary>
    public bool KeptTail { get; init; } = true;
    /// <summary>Large unturned sprites draw only the cells of their picture that hold anything.</summary>
    public bool CoveredCells { get; init; } = true;
    /// <summary>Small unturned sprites draw only the part of their picture that holds anything, with a margin for sampling.</summary>
    public bool TightSprites { get; init; } = true;
    /// <summary>What a later opaque panel covers wholly is left out.</summary>
    public bool Occlusion { get; init; } = true;
    /// <summary>A see-through black layer over the whole screen is left out, and what lies under it drawn darkened alike.</summary>
    public bool FoldedDim { get; init; } = true;
    /// <summary>A texture gets its mipmaps when first drawn small, and is sampled without them while drawn near full size.</summary>
    public bool LateMipmaps { get; init; } = true;
    /// <summary>The frame handed to the renderer in parts while it is given, and shown at the start of the next.</summary>
    public bool HandOverInParts { get; init; } = true;
    /// <summary>Layers of pictures that stand still (a speech balloon, a menu card) drawn once and laid in as one picture.</summary>
    public bool KeptLayers { get; init; } = true;
    /// <summary>A texture drawn only one texel to one pixel in a frame is sampled at its nearest texel.</summary>
    public bool NearestTexels { get; init; } = true;
    /// <summary>
    /// In a window that keeps its picture across a swap, a frame paints only where its commands changed
    /// since the frame shown, and a frame that changes nothing is not painted or shown at all.
    /// </summary>
    public bool PartialFrames { get; init; } = true;
    /// <summary>Pictures drawn with a shader that only tints each texel by its colour (see <see cref="TintShader"/>).</summary>
    public bool PlainTint { get; init; } = true;

    public static FrameSavings All { get; } = new();

    public static FrameSavings None { get; } = new()
    {
        KeptBackdrop = false, KeptTail = false, KeptHeaps = false, CoveredCells = false, TightSprites = false, Occlusion = false, FoldedDim = false, LateMipmaps = false, HandOverInParts = false, NearestTexels = false, KeptLayers = false, PartialFrames = false, PlainTint = false,
    };

    /// <summary>The names <see cref="Without"/> takes, one for each saving.</summary>
    public static readonly IReadOnlyList<string> Names = ["backdrop", "tail", "heaps", "cells", "tight", "occlusion", "dim", "mipmaps", "handover", "texels", "layers", "partial", "shader"];

    /// <summary>
    /// All savings but those named in a comma-separated list ("all" for every one); null with
    /// <paramref name="error"/> set when a name is not one of <see cref="Names"/>.
    /// </summary>
    public static FrameSavings? Without(string list, out string? error)
    {
        error = null;
        var s = All;
        var names = list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (names.Length == 0)
        {
            error = "no saving named; the savings are all, " + string.Join(", ", Names);
            return null;
        }
        foreach (var raw in names)
        {
            s = raw.ToLowerInvariant() switch
            {
                "all" => None,
                "backdrop" => s with { KeptBackdrop = false },
                "tail" => s with { KeptTail = false },
                "heaps" => s with { KeptHeaps = false },
                "cells" => s with { CoveredCells = false },
                "tight" => s with { TightSprites = false },
                "occlusion" => s with { Occlusion = false },
                "dim" => s with { FoldedDim = false },
                "mipmaps" => s with { LateMipmaps = false },
                "handover" => s with { HandOverInParts = false },
                "texels" => s with { NearestTexels = false },
                "layers" => s with { KeptLayers = false },
                "partial" => s with { PartialFrames = false },
                "shader" => s with { PlainTint = false },
                _ => null,
            };
            if (s == null)
            {
                error = $"'{raw}' is not a saving; the savings are all, {string.Join(", ", Names)}";
                return null;
            }
        }
        return s;
    }
}
