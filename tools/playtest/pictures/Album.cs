namespace Stillshot.Playtest.Pictures;

/// <summary>A folder of pictures, with one contact sheet of them all.</summary>
public sealed class Album(string folder)
{
    private const int Columns = 5;
    private const int ThumbnailSize = 400;

    private readonly List<Picture> _thumbnails = [];

    public int Count => _thumbnails.Count;

    /// <summary>Saves the picture and prints where.</summary>
    public void Add(Picture picture)
    {
        Console.WriteLine(picture.Save(folder));
        _thumbnails.Add(picture.Shrunk(ThumbnailSize, ThumbnailSize));
    }

    public void SaveContactSheet()
    {
        if (Count > 0)
            Console.WriteLine(ContactSheet.Of("contact sheet", _thumbnails, Columns).Save(folder));
    }
}
