using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Draws what lies between <see cref="Begin"/> and <see cref="End"/> in washed-out greys, as a
/// disabled button looks. Where the shader cannot be built, a plain grey tint stands in.
/// </summary>
public sealed class GreyShader : FragmentShader
{
    private const string Fragment =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(0.25 + (g * 0.6)), c.a);
        }
        """;

    public GreyShader(ILog log)
        : base(log, Fragment, "The grey shader could not be built; disabled buttons are drawn darker instead.")
    {
    }

    /// <summary>The tint a greyed widget gets when the shader is missing.</summary>
    public Color4 Tint(Color4 color) =>
        IsAvailable ? color : new Color4(color.R * 0.55f, color.G * 0.55f, color.B * 0.55f, color.A);
}
