/*
 * Holds three vertex shaders that do all the colour work and one fragment shader that they share
 * through fragColor. The static shader takes vertices already in world space, the instanced one
 * places a unit shape by a matrix per instance, and the shadow one spreads a disc on the ground
 * plane. The location numbers must match the attributes the vertex buffers are set up with.
 */
namespace Bellhop.Desktop.Rendering;

/// <summary>
/// GLSL 330 for the lit world. Lighting is done per vertex: the shapes are flat-faced boxes and
/// coarse spheres, so per-pixel lighting would look the same and cost more on software GL.
/// Ambient light fades from a warm ground tone to a sky tone with the normal's height.
/// </summary>
public static class LambertShaderSource
{
    /// <summary>
    /// The dot product is positive for faces turned towards lightDirection, so that uniform must be
    /// a unit vector pointing to the light, opposite to LightSettings.Direction. The ambient weight
    /// n.y * 0.5 + 0.5 is 1 for a floor, 0.5 for a wall and 0 for a face looking down.
    /// </summary>
    public const string StaticVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 vertexColor;
        uniform mat4 viewProjection;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        out vec4 fragColor;
        void main()
        {
            vec3 n = normalize(vertexNormal);
            float diffuse = max(dot(n, lightDirection), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            fragColor = vec4(vertexColor.rgb * (ambient + lightColor * diffuse), vertexColor.a);
            gl_Position = viewProjection * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A mat4 attribute takes four locations, here 8 to 11, which is why the colour sits at 12.
    /// </summary>
    public const string InstancedVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceTransform;
        layout(location = 12) in vec4 instanceColor;
        uniform mat4 viewProjection;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        out vec4 fragColor;
        void main()
        {
            // Exact for the axis-aligned faces of boxes under any scale; close enough for round shapes.
            vec3 n = normalize(mat3(instanceTransform) * vertexNormal);
            float diffuse = max(dot(n, lightDirection), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            fragColor = vec4(instanceColor.rgb * (ambient + lightColor * diffuse), instanceColor.a);
            gl_Position = viewProjection * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The disc's centre is instanceDisc.xyz and its radius w. With shadowStrength 0.38, a vertex
    /// whose y is 0.9 gets alpha 0.342.
    /// </summary>
    public const string ShadowVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 8) in vec4 instanceDisc;
        uniform mat4 viewProjection;
        uniform float shadowStrength;
        out vec4 fragColor;
        void main()
        {
            // x and z are the unit disc, y the edge fade (1 at the centre, 0 at the rim).
            vec3 world = instanceDisc.xyz + vec3(vertexPosition.x, 0.0, vertexPosition.z) * instanceDisc.w;
            fragColor = vec4(0.16, 0.08, 0.04, shadowStrength * vertexPosition.y);
            gl_Position = viewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// Alpha passes through unchanged, so the shadow's fade shows only while blending is on.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;
}
