namespace Wildrest.Engine.Animation;

/// <summary>
/// Mixes the two motions whose marks lie either side of a parameter's value. All play at one phase, so gaits whose
/// feet land together stay in step. A blend of blends follows two parameters.
/// </summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] marks) : Motion
{
    private readonly (float At, Motion Motion)[] _marks = [.. marks.OrderBy(mark => mark.At)];

    public override IEnumerable<Clip> Clips => _marks.SelectMany(mark => mark.Motion.Clips);

    internal override IEnumerable<string> Parameters =>
        _marks.SelectMany(mark => mark.Motion.Parameters).Append(parameter);

    internal override void Collect(ParameterValues values, float weight, List<WeightedClip> clips)
    {
        var value = values[parameter];
        var low = 0;
        while (low + 1 < _marks.Length && _marks[low + 1].At <= value)
            low++;
        var share = low + 1 < _marks.Length ? Scalar.InverseLerp(_marks[low].At, _marks[low + 1].At, value) : 0;
        _marks[low].Motion.Collect(values, weight * (1 - share), clips);
        if (share > 0)
            _marks[low + 1].Motion.Collect(values, weight * share, clips);
    }
}
