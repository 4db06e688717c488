namespace Platform.Rendering;

public enum PictureFit
{
    /// <summary>Whole and undistorted, with room to spare on two sides.</summary>
    Inside,

    /// <summary>Undistorted and cropped.</summary>
    Cover,

    Stretch,
}
