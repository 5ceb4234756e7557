namespace Pickpaw.Content;

/// <summary>A room: eight echoes of unrelated lengths that feed each other, a little duller each time round.</summary>
internal sealed class Reverb(Room room)
{
    private const float Brightness = 0.45f;

    // Low notes stay out of the room, where they would boom: this takes away what lies below about 230 Hz.
    private const float BassCut = 0.03f;

    private static readonly int[] Lengths = [1433, 1777, 2111, 2503, 2939, 3391, 3863, 4421];

    private readonly Echo[] _echoes = [.. Lengths.Select(length => new Echo(length, room.Seconds))];
    private Vector2 _bass;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var sample in block)
        {
            _bass += (sample - _bass) * BassCut;
            var (sent, heard) = (sample - _bass, Vector2.Zero);
            for (var i = 0; i < _echoes.Length; i += 2)
                heard += new Vector2(_echoes[i].Listen(), _echoes[i + 1].Listen());

            // Each echo gets itself back less twice the mean of all, which mixes them without adding energy.
            var shared = (heard.X + heard.Y) * 2 / _echoes.Length;
            for (var i = 0; i < _echoes.Length; i += 2)
            {
                _echoes[i].Feed(sent.X - shared);
                _echoes[i + 1].Feed(sent.Y - shared);
            }

            sample += heard * room.Level;
        }
    }

    private sealed class Echo(int length, float seconds)
    {
        private readonly float[] _line = new float[length];
        private readonly float _kept = MathF.Exp(-Partial.FallPerDecay * length / SoundClip.SampleRate / seconds);
        private int _place;
        private float _heard;

        public float Listen() => _heard += (_line[_place] * _kept - _heard) * Brightness;

        public void Feed(float sample)
        {
            _line[_place] = _heard + sample;
            _place = _place + 1 == _line.Length ? 0 : _place + 1;
        }
    }
}
