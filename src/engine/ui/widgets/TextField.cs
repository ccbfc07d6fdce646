namespace Stillshot.Engine.UI;

/// <summary>Takes what is typed from a click on it until a press elsewhere. Text is added and removed at its end.</summary>
public sealed class TextField : Widget, IPointerListener
{
    private const float BlinkPeriod = 1;

    private static TextField? _focused;

    static TextField() => Statics.OnReset(DropFocus);

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Some field takes typed text, so the window should deliver it.</summary>
    public static bool HasFocus => _focused is not null;

    public string Text { get; set; } = "";
    public int MaxLength { get; set; } = 200;
    public bool IsMultiline { get; set; }

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Control? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public Control? Caret { get; set; }

    internal static void DropFocus() => _focused = null;

    internal static void DeliverTyped()
    {
        if (_focused is { IsUsable: true } field && Keyboard.Typed.Length > 0)
            Guard.Run(field, static field => field.Type(Keyboard.Typed));
    }

    void IPointerListener.OnPointerDown(PointerEventData data) => _focused = IsUsable ? this : null;

    protected override void OnFrame()
    {
        Placeholder?.Owner.SetActive(Text.Length == 0 && _focused != this);
        Caret?.Owner.SetActive(_focused == this && Clock.RealTime % BlinkPeriod < BlinkPeriod / 2);
        if (Label is null)
            return;
        (Label.Text, Label.IsRich) = (Text, false);
        Caret?.Owner.LocalPosition = new(Label.TextEnd, 0);
    }

    protected override void OnDisable()
    {
        if (_focused == this)
            DropFocus();
    }

    private bool Accepts(char letter) => letter == Keyboard.Enter ? IsMultiline : !char.IsControl(letter) && !char.IsSurrogate(letter);

    private void Type(string typed)
    {
        var before = Text;
        foreach (var letter in typed)
        {
            if (letter == Keyboard.Backspace)
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (Text.Length < MaxLength && Accepts(letter))
                Text += letter;
        }
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
