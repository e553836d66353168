namespace Teetotum.Engine.Graphics;

/// <summary>A picture given as SVG, which is read only when it is first drawn.</summary>
public sealed class Drawing(string name, Vector2 size, Func<string> readSvg) : Picture
{
    public override Vector2 Size => size;

    public string ReadSvg() => readSvg();

    public override string ToString() => name;
}
