namespace Stillshot.Content.Sounds;

/// <summary>
/// A room: the sound is smeared, then goes round four delay lines that feed one another and lose their treble on every turn.
/// </summary>
internal sealed class Reverb
{
    private const float Smear = 0.6f;
    private const float Brightness = 0.55f;

    private readonly float[][] _smears = [new float[142], new float[379], new float[587]];
    private readonly float[][] _lines = [new float[1361], new float[1747], new float[2153], new float[2671]];
    private readonly Vector4 _feedback;
    private Vector4 _dulled;
    private float _bass;
    private int _time;

    public Reverb(float decay) => _feedback = new([.. _lines.Select(line => Tape.Gain(-60f * line.Length / Wave.Rate / decay))]);

    public Vector2 Next(float input)
    {
        // Bass in a room is only mud. The tiny offset keeps the tail out of the slow denormal numbers.
        _bass = float.Lerp(_bass, input + 1e-18f, 0.03f);
        input += 1e-15f - _bass;
        foreach (var smear in _smears)
        {
            ref var delayed = ref Cell(smear);
            var stored = input + Smear * delayed;
            (input, delayed) = (delayed - Smear * stored, stored);
        }

        ref float a = ref Cell(_lines[0]), b = ref Cell(_lines[1]), c = ref Cell(_lines[2]), d = ref Cell(_lines[3]);
        var heard = new Vector2(a + c, b - d) / 2;
        _dulled = Vector4.Lerp(_dulled, new(a, b, c, d), Brightness);
        var kept = _dulled * _feedback;
        var mixed = kept - new Vector4(Vector4.Sum(kept) / 2) + new Vector4(input);
        (a, b, c, d) = (mixed.X, mixed.Y, mixed.Z, mixed.W);
        _time++;
        return heard;
    }

    private ref float Cell(float[] line) => ref line[_time % line.Length];
}
