namespace Tavrin.Content;

/// <summary>The text styles and the tones, named for what they are used for.</summary>
public static class Style
{
    // Dark text, for cream.
    public static readonly TextStyle Heading = new(50f, UiPalette.Ink);
    public static readonly TextStyle Body = new(40f, UiPalette.Text, Wraps: true);
    public static readonly TextStyle Name = new(40f, UiPalette.Text);
    public static readonly TextStyle Note = new(32f, UiPalette.FaintText, Wraps: true);
    public static readonly TextStyle Gain = Name with { Color = UiPalette.Good };
    public static readonly TextStyle Warning = Body with { Color = UiPalette.Bad };

    // Outlined text, which reads on anything.
    public static readonly TextStyle Title = new(64f, Color.White, Outlined: true);
    public static readonly TextStyle Action = Title with { Size = 48f, Wraps = true };
    public static readonly TextStyle Amount = Title with { Size = 44f };
    public static readonly TextStyle Tag = Title with { Size = 32f };
    public static readonly TextStyle Prize = Title with { Size = 84f, Color = UiPalette.Gold };

    /// <summary>Go ahead: buy, build, claim.</summary>
    public static readonly Tone Primary = new(0x86E04A, 0x45BC3E, 0x2A8A3C);

    /// <summary>The other choice, and what only leads somewhere.</summary>
    public static readonly Tone Secondary = new(0x5CC4FF, 0x2F92F0, 0x2465BE);

    /// <summary>Costs diamonds or money.</summary>
    public static readonly Tone Premium = new(0xC58FFF, 0x9459EE, 0x6839B8);

    /// <summary>Videos, gifts and experience.</summary>
    public static readonly Tone Reward = new(0xFFDD52, 0xFFA920, 0xD07314);

    public static readonly Tone Danger = new(0xFF8372, 0xEE4747, 0xB22C3E);

    /// <summary>Locked, spent or not chosen.</summary>
    public static readonly Tone Muted = new(0xC9CFDA, 0xA0A9BB, 0x747D94);

    /// <summary>A backing that leaves the colour to its icon.</summary>
    public static readonly Tone Plain = new(0xFFFEF6, 0xFFECC4, 0xD5B17C);

    /// <summary>The plant's own green, for title bands.</summary>
    public static readonly Tone Brand = new(0x4BD197, 0x2FA572, 0x1F7C5C);
}
