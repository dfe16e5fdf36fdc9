using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>A shader loaded through raylib, with the uniforms our lit shaders share.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly int _viewProjection;
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _skyAmbient;
    private readonly int _groundAmbient;
    private readonly int _shadowStrength;
    private Shader _shader;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        _shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (!Raylib.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("A built-in shader failed to compile; see the raylib warnings above.");
        }

        _viewProjection = Raylib.GetShaderLocation(_shader, "viewProjection");
        _lightDirection = Raylib.GetShaderLocation(_shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(_shader, "lightColor");
        _skyAmbient = Raylib.GetShaderLocation(_shader, "skyAmbient");
        _groundAmbient = Raylib.GetShaderLocation(_shader, "groundAmbient");
        _shadowStrength = Raylib.GetShaderLocation(_shader, "shadowStrength");
    }

    public uint Id => _shader.Id;

    /// <summary>Binds the program and sets the camera and light uniforms it declares.</summary>
    public void Use(in Matrix4x4 viewProjection, LightSettings light)
    {
        Rlgl.EnableShader(_shader.Id);

        // raylib's matrix layout is the transpose of System.Numerics': transposed, the shader
        // receives the column-vector form of our row-vector matrix, which is what it multiplies by.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        var toLight = -Vector3.Normalize(light.Direction);
        SetVector(_lightDirection, toLight);
        SetVector(_lightColor, light.Color);
        SetVector(_skyAmbient, light.SkyAmbient);
        SetVector(_groundAmbient, light.GroundAmbient);
        if (_shadowStrength >= 0)
        {
            float strength = light.ShadowStrength;
            Rlgl.SetUniform(_shadowStrength, &strength, (int)ShaderUniformDataType.Float, 1);
        }
    }

    public void Dispose()
    {
        if (_shader.Id != 0)
        {
            Raylib.UnloadShader(_shader);
            _shader = default;
        }
    }

    private static void SetVector(int location, Vector3 value)
    {
        if (location >= 0)
        {
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
        }
    }
}
