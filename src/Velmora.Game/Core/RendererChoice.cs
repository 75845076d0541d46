namespace Velmora.Game.Core;

/// <summary>How the window draws: as the machine suits, or through one path whatever the machine has.</summary>
public enum RendererChoice
{
    /// <summary>GL where it runs on a graphics card; in memory where it is a software rasteriser or absent.</summary>
    Automatic,
    Gl,
    Software,
}
