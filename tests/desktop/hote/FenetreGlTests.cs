/*
 * Opens an off-screen OpenGL context twelve times, paints it magenta and reads a corner pixel
 * back, to show that contexts can be opened and closed in turn from different threads.
 */
using Silk.NET.OpenGL;

namespace Corvalet.Desktop.Tests;

public sealed class FenetreGlTests
{
    [Fact]
    public async Task UnContexteHorsEcranSeRouvreDepuisNImporteQuelFil()
    {
        // LongRunning asks for a dedicated thread, so the contexts do not all land on the same
        // pool thread.
        for (int i = 0; i < 12; i++)
            Assert.Equal(0xFF00FFu, await Task.Factory.StartNew(PeindreEtRelire, TaskCreationOptions.LongRunning));
    }

    private static uint PeindreEtRelire()
    {
        using var fenetre = FenetreGl.HorsEcran(32, 32);
        fenetre.Gl.ClearColor(1f, 0f, 1f, 1f);
        fenetre.Gl.Clear(ClearBufferMask.ColorBufferBit);
        fenetre.Gl.ReadPixels(31, 31, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, out uint pixel);
        // The mask drops alpha, leaving only the colour to compare.
        return pixel & 0xFFFFFF;
    }
}
