/*
 * Checks that Motion JPEG films in AVI files are opened, timed and decoded, and that other files
 * are refused with a reason. FilmFile writes the films into a temporary folder, and MotionJpegFilm
 * reads them back.
 */
using Platform.Video;

namespace Platform.Tests.Video;

public sealed class MotionJpegFilmTests
{
    readonly string folder = Directory.CreateTempSubdirectory("mivelpaint-film-").FullName;

    [Fact]
    public void A_film_of_jpeg_pictures_gives_its_frames_in_order_at_its_own_rate()
    {
        var path = Path.Combine(folder, "three.avi");
        // Neither 33 nor 20 is a multiple of the 8 pixels of a JPEG block, so the size read back
        // must be the picture's own and not that of its blocks.
        FilmFile.Write(path, new Int2(33, 20), 12, [new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1)]);

        var clip = MotionJpegFilm.Open(path);

        // The file holds whole microseconds per frame: 12 a second becomes 83333, which reads back
        // as slightly more than 12.
        Assert.Equal((3, 12f), (clip.Frames.Count, clip.FramesPerSecond), (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.01f);
        var middles = Enumerable.Range(0, 3).Select(frame =>
        {
            using var picture = clip.Read(frame)!;
            Assert.Equal(new Int2(33, 20), picture.Size);
            return picture[16, 10];
        }).ToArray();
        // JPEG is lossy, so the colours are only nearly pure.
        Assert.True(middles[0].R > 240 && middles[0].G < 15, $"{middles[0]}");
        Assert.True(middles[1].G > 240 && middles[1].R < 15, $"{middles[1]}");
        Assert.True(middles[2].B > 240 && middles[2].G < 15, $"{middles[2]}");
    }

    [Fact]
    public void A_film_in_another_form_says_why_it_cannot_be_played()
    {
        var coded = Path.Combine(folder, "coded.avi");
        // The pictures are still JPEGs; the name in the headers alone makes the film unplayable.
        FilmFile.Write(coded, new Int2(8, 8), 10, [Color.White], compression: "H264");
        var other = Path.Combine(folder, "film.mp4");
        File.WriteAllBytes(other, [0, 0, 0, 32, .. "ftypisom"u8.ToArray(), 0, 0, 2, 0]);
        var empty = Path.Combine(folder, "empty.avi");
        FilmFile.Write(empty, new Int2(8, 8), 10, []);

        Assert.Contains("'H264'", Assert.Throws<UnplayableFilmException>(() => MotionJpegFilm.Open(coded)).Reason);
        Assert.Contains("not an AVI film", Assert.Throws<UnplayableFilmException>(() => MotionJpegFilm.Open(other)).Reason);
        Assert.Contains("no pictures", Assert.Throws<UnplayableFilmException>(() => MotionJpegFilm.Open(empty)).Reason);
        Assert.Throws<FileNotFoundException>(() => MotionJpegFilm.Open(Path.Combine(folder, "missing.avi")));
    }
}
