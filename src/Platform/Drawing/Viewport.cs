namespace SixHeroes.Platform;

/// <summary>Where the canvas lies in a window of some size: as large as fits, centred.</summary>
public readonly record struct Viewport(float Scale, Vector2 Origin)
{
    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin);

    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Min(width / Stage.Width, height / Stage.Height);
        var spare = new Vector2(width, height) - new Vector2(Stage.Width, Stage.Height) * scale;
        return new Viewport(scale, Vector2.Round(spare / 2));
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;
}
