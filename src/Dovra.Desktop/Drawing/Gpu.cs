using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dovra.Desktop;

/// <summary>
/// The OpenGL state. Every texture and target keeps its top row first and holds premultiplied colour; only the copy to
/// the window turns the picture over.
/// </summary>
internal sealed unsafe class Gpu
{
    /// <summary>Below zero, so that small pictures stay crisp.</summary>
    private const float MipBias = -0.5f;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly Shaders shaders;
    private readonly uint framebuffer;
    private readonly uint plainSampler;
    private readonly uint mipSampler;
    private readonly Renderbuffer depth;
    private readonly uint multisampled;
    private readonly Renderbuffer multisampledColor;
    private readonly Renderbuffer multisampledDepth;
    private RenderTexture target = new(1, 1);

    public Gpu(GL gl, TextureStore textures)
    {
        (this.gl, this.textures, shaders) = (gl, textures, new(gl));
        (framebuffer, multisampled) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        depth = new(gl, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        multisampledDepth = new(gl, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        multisampledColor = new(gl, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        plainSampler = NewSampler(GLEnum.Linear, 0);
        mipSampler = NewSampler(GLEnum.LinearMipmapLinear, MipBias);
        MaxSamples = gl.GetInteger(GLEnum.MaxSamples);

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var (index, offset) = (0u, 0);
        foreach (var floats in (int[])[4, 2, 4])
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index++, floats, GLEnum.Float, false, (uint)sizeof(Corner), (void*)offset);
            offset += floats * sizeof(float);
        }
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public int MaxSamples { get; }

    public void Target(RenderTexture next)
    {
        var name = textures.NameToDrawInto(target = next);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, name, 0);
        depth.Attach(target, samples: 0);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    public void ClearDepth(Rect area)
    {
        Clip(area);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Turns drawing to a multisampled layer as large as the target, transparent within the area.</summary>
    public void BeginLayer(int samples, Rect area)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, multisampled);
        multisampledColor.Attach(target, samples);
        multisampledDepth.Attach(target, samples);
        Clip(area);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Resolves an area of the layer into the same area of a texture, which becomes the target.</summary>
    public void EndLayer(RenderTexture into, Rect area)
    {
        Target(into);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, multisampled);
        Blit(area, area);
    }

    public void Draw(in Paint paint, ReadOnlySpan<Corner> corners, ReadOnlySpan<int> indices)
    {
        if (paint.Texture is { } texture)
            gl.BindSampler(0, textures.Bind(texture, paint.Mipmapped) ? mipSampler : plainSampler);
        shaders.Use(paint, target.Size);
        Clip(paint.Clip);
        Switch(EnableCap.Blend, paint.Blended);
        Switch(EnableCap.DepthTest, paint.Depth != Depth.Off);
        gl.DepthMask(paint.Depth != Depth.Test);
        var colored = paint.Depth != Depth.Mask;
        gl.ColorMask(colored, colored, colored, colored);

        Upload(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(corners));
        Upload(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(indices));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <param name="area">The same in both, in pixels from the top left.</param>
    public void CopyToWindow(RenderTexture source, Rect area)
    {
        Target(source);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        Blit(area, new(area.X, source.Height - area.Y, area.Width, -area.Height));
    }

    /// <summary>Rows of RGBA bytes from the top.</summary>
    public byte[] Read(RenderTexture source)
    {
        var pixels = new byte[source.Width * source.Height * 4];
        Read(source, new(default, source.Size), pixels, blueFirst: false);
        return pixels;
    }

    /// <summary>An area's rows from the top, four bytes a pixel: red, green and blue, or blue first.</summary>
    public void Read(RenderTexture source, Rect area, Span<byte> pixels, bool blueFirst)
    {
        if (pixels.Length < area.Width * area.Height * 4)
            throw new ArgumentException("too small for the area", nameof(pixels));
        Target(source);
        fixed (byte* first = pixels)
            gl.ReadPixels(
                (int)area.X,
                (int)area.Y,
                (uint)area.Width,
                (uint)area.Height,
                blueFirst ? GLEnum.Bgra : GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
    }

    private void Upload(BufferTargetARB buffer, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* first = bytes)
            gl.BufferData(buffer, (nuint)bytes.Length, first, BufferUsageARB.StreamDraw);
    }

    private void Blit(Rect from, Rect to)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(
            (int)from.X,
            (int)from.Y,
            (int)from.Right,
            (int)from.Bottom,
            (int)to.X,
            (int)to.Y,
            (int)to.Right,
            (int)to.Bottom,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private void Clip(Rect area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private uint NewSampler(GLEnum minification, float bias)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)minification);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureLodBias, bias);
        return sampler;
    }

    /// <summary>Scratch storage that all targets share; it grows to hold the largest.</summary>
    private sealed class Renderbuffer(GL gl, InternalFormat format, FramebufferAttachment attachment)
    {
        private readonly uint name = gl.GenRenderbuffer();
        private (int Width, int Height, int Samples) held;

        public void Attach(Texture target, int samples)
        {
            var needed = (Math.Max(held.Width, target.Width), Math.Max(held.Height, target.Height), samples);
            if (needed == held)
                return;
            held = needed;
            gl.BindRenderbuffer(GLEnum.Renderbuffer, name);
            gl.RenderbufferStorageMultisample(
                GLEnum.Renderbuffer,
                (uint)samples,
                format,
                (uint)held.Width,
                (uint)held.Height
            );
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, name);
        }
    }
}
