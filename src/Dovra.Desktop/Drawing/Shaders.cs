using Silk.NET.OpenGL;

namespace Dovra.Desktop;

/// <summary>One shader, compiled on demand with only the features a paint needs: a software driver pays for each.</summary>
internal sealed class Shaders(GL gl)
{
    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        uniform vec2 targetSize;
        out vec2 uv;
        out vec4 color;

        void main() {
            gl_Position = vec4(position.xyz * 2.0 / vec3(targetSize, 1.0) - position.w, position.w);
            uv = cornerUv;
            color = cornerColor;
        }
        """;

    private const string FragmentSource = """
        in vec2 uv;
        in vec4 color;
        uniform sampler2D picture;
        uniform mat4 matrix;
        uniform vec2 blurStep;
        out vec4 result;

        vec4 pair(float steps) {
            return texture(picture, uv + blurStep * steps) + texture(picture, uv - blurStep * steps);
        }

        void main() {
            result = color;
        #if defined(Blur)
            // A Gaussian with a sigma of two steps.
            result *= texture(picture, uv) * 0.2042
                + pair(1.0) * 0.1802 + pair(2.0) * 0.1238 + pair(3.0) * 0.0663 + pair(4.0) * 0.0276;
        #elif defined(Solid)
            result.rgb *= texture(picture, uv).rgb;
        #elif defined(Textured)
            result *= texture(picture, uv);
        #endif
        #if defined(Recolored)
            result = matrix * result;
        #endif
        }
        """;

    private enum Sampling
    {
        Plain,
        Textured,
        Solid,
        Blur,
    }

    private sealed record Variant(uint Program, int TargetSize, int Matrix, int BlurStep);

    private readonly Variant?[,] variants = new Variant?[4, 2];

    public unsafe void Use(in Paint paint, Vector2 targetSize)
    {
        var sampling =
            paint.Texture is null ? Sampling.Plain
            : paint.BlurStep != default ? Sampling.Blur
            : paint.IgnoresTextureAlpha ? Sampling.Solid
            : Sampling.Textured;
        var recolored = paint.Matrix is not null;
        var variant = variants[(int)sampling, recolored ? 1 : 0] ??= Link(sampling, recolored);

        gl.UseProgram(variant.Program);
        gl.Uniform2(variant.TargetSize, targetSize.X, targetSize.Y);
        if (sampling == Sampling.Blur)
            gl.Uniform2(variant.BlurStep, paint.BlurStep.X, paint.BlurStep.Y);
        if (paint.Matrix is { } matrix)
        {
            Span<Vector4> rows = [new(matrix.Red, 0), new(matrix.Green, 0), new(matrix.Blue, 0), Vector4.UnitW];
            fixed (Vector4* first = rows)
                gl.UniformMatrix4(variant.Matrix, 1, transpose: true, (float*)first);
        }
    }

    private Variant Link(Sampling sampling, bool recolored)
    {
        var header = $"#version 330 core\n#define {sampling}\n{(recolored ? "#define Recolored\n" : "")}";
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, header + VertexSource);
        Attach(program, ShaderType.FragmentShader, header + FragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException($"the graphics driver refused a shader: {gl.GetProgramInfoLog(program)}");
        return new(program, Uniform("targetSize"), Uniform("matrix"), Uniform("blurStep"));

        int Uniform(string name) => gl.GetUniformLocation(program, name);
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
