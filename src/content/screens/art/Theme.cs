namespace Stillshot.Content.Screens;

/// <summary>The colours and lettering that all screens share.</summary>
public static class Theme
{
    /// <summary>Smaller text does not read in a window 800 pixels high.</summary>
    public const float SmallestText = 40;

    public static readonly Color Ink = Color.Hex(0x121738);
    public static readonly Color Navy = Color.Hex(0x1E2760);

    /// <summary>For dimming: blue enough that a pale level does not turn grey under it.</summary>
    public static readonly Color Night = Color.Hex(0x0B0B52);

    public static readonly Color Gold = Color.Hex(0xFFD93B);
    public static readonly Color Lime = Color.Hex(0x8CF04A);
    public static readonly Color Coral = Color.Hex(0xFF5C5C);

    /// <summary>For quiet text on a navy panel.</summary>
    public static readonly Color Mist = Color.Hex(0xB4C3FF);

    public static readonly (Color Top, Color Bottom) GoldLeaf = (Color.Hex(0xFFFBB0), Color.Hex(0xFF9E0F));

    public static readonly TextStyle Heavy =
        new(Font.Heavy) { Capitals = true, Spacing = 0.025f, Outline = 0.095f, Drop = 0.06f, OutlineColor = Ink };

    /// <summary>Keeps small letters, as in "x3".</summary>
    public static readonly TextStyle HeavyAsWritten = Heavy with { Capitals = false };

    public static readonly TextStyle Plain = new(Font.Plain);
}
