namespace Brindlewick.Engine;

/// <summary>
/// Which of the window backend's savings are used. Each draws the same picture as the plain path for
/// less filling; each can be turned off to measure what it spares, or on a driver where it does not pay.
/// The first three are the passes over a frame's draw list (see <see cref="FrameRenderer"/>).
/// </summary>
public sealed record FrameSavings
{
    /// <summary>
    /// In a window that keeps its picture across a swap, a frame paints only where its commands changed
    /// since the frame shown, and a frame that changes nothing is not painted or shown at all.
    /// </summary>
    public bool PartialFrames { get; init; } = true;
    /// <summary>Runs of commands that stand still drawn once into a picture and copied in.</summary>
    public bool KeptLayer { get; init; } = true;
    /// <summary>A dark black layer over the whole screen folded into what it dims, and what a later opaque picture hides left out.</summary>
    public bool Fold { get; init; } = true;
    /// <summary>Small unturned sprites draw only the part of their picture that holds anything, with a margin for sampling.</summary>
    public bool TightSprites { get; init; } = true;
    /// <summary>A texture gets its mipmaps when first drawn small, and is sampled without them while drawn near full size.</summary>
    public bool LateMipmaps { get; init; } = true;
    /// <summary>A texture drawn only one texel to one pixel in a frame is sampled at its nearest texel.</summary>
    public bool NearestTexels { get; init; } = true;
    /// <summary>The frame handed to the renderer in parts while it is given, and shown at the start of the next.</summary>
    public bool HandOverInParts { get; init; } = true;
    /// <summary>Pictures drawn with a shader that only tints each texel by its colour (see <see cref="TintShader"/>).</summary>
    public bool PlainTint { get; init; } = true;
    /// <summary>Large pictures without a see-through pixel, untinted in alpha, drawn without blending: nothing under them is read back.</summary>
    public bool Unblended { get; init; } = true;

    public static FrameSavings All { get; } = new();

    public static FrameSavings None { get; } = new()
    {
        PartialFrames = false, KeptLayer = false, Fold = false, TightSprites = false, LateMipmaps = false, NearestTexels = false, HandOverInParts = false, PlainTint = false,
        Unblended = false,
    };

    /// <summary>The names <see cref="Without"/> takes, one for each saving.</summary>
    public static readonly IReadOnlyList<string> Names = ["partial", "kept", "fold", "tight", "mipmaps", "texels", "handover", "shader", "unblended"];

    /// <summary>All savings but the one named (one of <see cref="Names"/>).</summary>
    public static FrameSavings AllBut(string name) =>
        Names.Contains(name) ? Off(All, name) : throw new ArgumentException($"'{name}' is not a saving", nameof(name));

    /// <summary>
    /// All savings but those named in a comma-separated list ("all" for every one); null with
    /// <paramref name="error"/> set when a name is not one of <see cref="Names"/>.
    /// </summary>
    public static FrameSavings? Without(string list, out string? error)
    {
        error = null;
        var names = list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (names.Length == 0)
        {
            error = "no saving named; the savings are all, " + string.Join(", ", Names);
            return null;
        }
        var s = All;
        foreach (var raw in names)
        {
            var name = raw.ToLowerInvariant();
            if (name == "all") s = None;
            else if (Names.Contains(name)) s = Off(s, name);
            else
            {
                error = $"'{raw}' is not a saving; the savings are all, {string.Join(", ", Names)}";
                return null;
            }
        }
        return s;
    }

    private static FrameSavings Off(FrameSavings s, string name) => name switch
    {
        "partial" => s with { PartialFrames = false },
        "kept" => s with { KeptLayer = false },
        "fold" => s with { Fold = false },
        "tight" => s with { TightSprites = false },
        "mipmaps" => s with { LateMipmaps = false },
        "texels" => s with { NearestTexels = false },
        "handover" => s with { HandOverInParts = false },
        "shader" => s with { PlainTint = false },
        _ => s with { Unblended = false },
    };
}
