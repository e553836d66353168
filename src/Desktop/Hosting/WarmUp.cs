using Teetotum.Desktop.Rendering.Interface;

namespace Teetotum.Desktop.Hosting;

/// <summary>The first SVG takes about as long as loading the graphics driver, so another thread draws one meanwhile.</summary>
internal sealed class WarmUp : IDisposable
{
    private const int Side = 8;

    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="rotate(9)" opacity=".5"><path d="M1 1h6q0 6-6 6z" fill="url(#a)" stroke="#000"/><circle r="1"/></g>
        </svg>
        """;

    private readonly Task _drawing =
        Task.Run(() => Rasters.Of(new Drawing("sample", new Vector2(Side), () => Sample), Side).Bitmap.Dispose());

    /// <summary>The process must not exit while that thread is in native code.</summary>
    public void Dispose() => _drawing.Wait();
}
