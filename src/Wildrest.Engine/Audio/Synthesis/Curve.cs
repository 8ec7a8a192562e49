using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>A number, or a list of numbers spread evenly over the length of a layer.</summary>
internal sealed class Curve(params float[] points) : IYamlConvertible
{
    private float[] _points = points;

    public Curve()
        : this(0) { }

    public float Lowest => _points.Min();

    /// <summary>Moves in straight lines, as progress goes from 0 to 1.</summary>
    public float At(float progress)
    {
        var (from, to, share) = Segment(progress);
        return float.Lerp(from, to, share);
    }

    /// <summary>Moves by equal ratios, which is how the ear hears a frequency.</summary>
    public float FrequencyAt(float progress)
    {
        var (from, to, share) = Segment(progress);
        return from == to ? from : from * MathF.Pow(to / from, share);
    }

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer read)
    {
        _points = parser.Current is SequenceStart ? (float[])read(typeof(float[]))! : [(float)read(typeof(float))!];
        if (_points.Length == 0)
            throw new FormatException("A curve needs at least one number.");
    }

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer write) => write(_points);

    private (float From, float To, float Share) Segment(float progress)
    {
        var last = _points.Length - 1;
        var place = Maths.Scalar.Clamp01(progress) * last;
        var index = (int)place;
        return (_points[index], _points[Math.Min(index + 1, last)], place - index);
    }
}
