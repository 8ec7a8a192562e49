/*
 * Compiles one shader file for one set of variant flags, and sets its uniforms by name. The
 * constructor turns flags and shared constants into defines, adds the common source and the named
 * file, and compiles that one text as both stages. Shaders calls Use before the setters, which
 * write to whichever program is bound.
 */
using System.Text.Json;
using Raylib_cs;
using Wildrest.Engine.Assets;
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>One variant of a file in content/shaders, which holds both stages. The setters need it to be in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(ContentFolder content, string name, Variant variant)
    {
        // Combined flags print as names parted by a comma and a space, and each becomes its own
        // define: FromBelow gives FROM_BELOW. Renaming a flag therefore changes what the shader
        // files must test for.
        var switches = variant
            .ToString()
            .Split(", ")
            .Select(part => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(part)}");
        // The constants come from the C# side, so that array and texture sizes agree with the data
        // sent.
        var body = $"""
            #define MOST_BONES {MeshPainter.MostBones}
            #define MOST_LAMPS {NearLights.Most}
            #define OUTLINE_COPIES {MeshPainter.OutlineCopies}
            #define SHADOW_SIZE {ShadowMap.Size}
            {string.Join('\n', switches)}
            {Read("common")}
            {Read(name)}
            """;
        // GLSL wants the version line first, so it stands ahead of the body. VARYING is out in the
        // vertex stage and in in the fragment stage, so one declaration serves both.
        _shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define VARYING out\n{body}",
            $"#version 330\n#define VARYING in\n{body}"
        );
        // When compiling fails, raylib may hand back its default shader instead of an id of 0, so
        // both are checked.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"shaders/{name}.glsl ({variant}) does not compile.");

        string Read(string file) =>
            content.ReadText($"shaders/{file}.glsl")
            ?? throw new InvalidDataException($"shaders/{file}.glsl: there is no such file.");
    }

    /// <summary>The pass whose common values it holds.</summary>
    public int Pass { get; set; }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Sent as it lies in memory, so Colour has to remain four consecutive floats.
    /// </summary>
    public void Set(string name, Colour value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>An array of anything made of four floats.</summary>
    public void SetVectors<T>(string name, T[] values)
        where T : unmanaged
    {
        // The count is of elements, each read as four floats, so T must be 16 bytes large.
        fixed (T* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            Rlgl.SetUniformMatrices(Locate(name), first, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    /// <summary>
    /// A name that the program lacks, perhaps because this variant never uses it, gives -1. That is
    /// remembered too, and OpenGL ignores values set there, which lets Shaders send the same common
    /// values to every variant.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var at) ? at : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
