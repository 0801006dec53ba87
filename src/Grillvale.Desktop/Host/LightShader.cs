using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Draws what lies between <see cref="Begin"/> and <see cref="End"/> a little lighter, as a button
/// under the pointer looks: its bright parts towards white, its ink outlines hardly at all. Where
/// the shader cannot be built, a lighter tint stands in.
/// </summary>
public sealed class LightShader : FragmentShader
{
    private const string Fragment =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float light;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            // Bright faces light up, dark outlines stay dark: the button keeps its drawing.
            float luma = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(1.0), light * luma), c.a);
        }
        """;

    public LightShader(ILog log, float light)
        : base(log, Fragment, "The highlight shader could not be built; buttons under the pointer are tinted lighter instead.")
    {
        SetFloat("light", light);
        Light = light;
    }

    private float Light { get; }

    /// <summary>The tint a lit widget gets when the shader is missing.</summary>
    public Color4 Tint(Color4 color) =>
        IsAvailable ? color : Color4.Lerp(color, Color4.White.WithAlpha(color.A), Light > 0f ? Light : ButtonLooks.HoverLight);
}
