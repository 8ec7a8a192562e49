/*
 * Hands out the program for a name and variant, compiled at the first request and kept until
 * Dispose. BeginPass stores the view and the atmosphere and raises the pass number; Use binds the
 * program and, if its number is behind, has SetCommon send the pass's values. A program gets them
 * once a pass, so Lamps and ToShadow must be ready before its first use there.
 */
using Wildrest.Engine.Assets;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Timing;

namespace Wildrest.Desktop.Drawing;

/// <summary>Compiles shaders on first use, and gives each the view and the light of the pass that is being drawn.</summary>
internal sealed class Shaders(ContentFolder content) : IDisposable
{
    // Floats lose the fractions that waves need after some hours.
    private const double TimeWrap = 3600;

    private readonly Dictionary<(string, Variant), ShaderProgram> _programs = [];
    private ShaderProgram? _inUse;
    /// <summary>
    /// A new program's Pass is 0, and so is this until the first BeginPass. A program used before
    /// then would get no common values.
    /// </summary>
    private int _pass;
    private Matrix4x4 _toClip;
    private Vector3 _eye;
    private Atmosphere _air;

    public NearLights Lamps { get; } = new();
    public Matrix4x4 ToShadow { get; set; }

    public void BeginPass(Matrix4x4 toClip, Vector3 eye, in Atmosphere air)
    {
        (_toClip, _eye, _air) = (toClip, eye, air);
        // Drawing between passes can bind another shader, and Gl.EndWorld unbinds ours, so the
        // next Use must bind again.
        _inUse = null;
        _pass++;
    }

    public ShaderProgram Use(string name, Variant variant = Variant.Plain)
    {
        if (!_programs.TryGetValue((name, variant), out var program))
        {
            _programs[(name, variant)] = program = new ShaderProgram(content, name, variant);
            _inUse = null;
        }
        if (program != _inUse)
            program.Use();
        // Comes after the binding, because the setters write to the bound program.
        if (program.Pass != _pass)
            SetCommon(program);
        return _inUse = program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private void SetCommon(ShaderProgram program)
    {
        var lighting = _air.Lighting;
        program.Pass = _pass;
        program.Set("toClip", _toClip);
        program.Set("eye", _eye);
        // Wrapped while still a double, so 3601.5 arrives as 1.5. A wave runs on smoothly over the
        // wrap only if its period divides 3600.
        program.Set("time", (float)(Time.Now % TimeWrap));
        program.Set("toLight", lighting.ToLight);
        program.Set("toSun", lighting.ToSun);
        program.Set("light", lighting.Light);
        program.Set("skyFill", lighting.SkyFill);
        program.Set("groundFill", lighting.GroundFill);
        program.Set("zenith", lighting.Zenith);
        program.Set("horizon", lighting.Horizon);
        program.Set("nadir", _air.Nadir);
        program.Set("sunGlow", lighting.SunGlow);
        program.Set("fogRange", new Vector2(_air.Fog.Start, _air.Fog.End));
        program.Set("toShadow", ToShadow);
        program.Set("shadowMap", ShadowMap.TextureSlot);
        program.Set("lampCount", Lamps.Count);
        program.SetVectors("lampPlaces", Lamps.Places);
        program.SetVectors("lampColours", Lamps.Colours);
    }
}
