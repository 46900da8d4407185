/*
 * Checks how the host finds, reads and replaces files. The content tests put files in the test's
 * own folder through Write, which starts the host again, and then load them by path. The storage
 * tests write, spoil and read back one document, through App.Storage or a Storage of their own.
 */
using System.Xml.Linq;

namespace Quorvale.Host.Tests;

public sealed class FileTests : HostTest
{
    [Fact]
    public void Paths_ignore_case_and_match_whole_segments()
    {
        byte[] png = Picture(2, Red, Green).EncodePng();
        Write("Sprites/Big Cup/a.png", png);
        // The sheet names z before y, against both the alphabet and the x positions, so the
        // expected order can only be the sheet's own.
        Write("Sprites/Big Cup/a.sheet.xml",
            """<sheet><frame name="z" x="1" y="0" w="1" h="1"/><frame name="y" x="0" y="0" w="1" h="1"/></sheet>"""u8);
        Write("Sprites/Big Cups/b.png", png);
        Assert.Equal(["z", "y"], App.Resources.LoadSprites("sprites/big cup/").Select(frame => frame.Name));
        Assert.Null(App.Resources.LoadSprite("Sprites/Big"));
        Assert.Equal(["picture: Sprites/Big"], App.Resources.Missing);
    }

    [Theory]
    [InlineData("bad.png", 3)]
    [InlineData("bad.png", 45)]
    [InlineData("bad.wav", 3)]
    [InlineData("bad.wav", 45)]
    public void A_damaged_file_is_an_error_that_names_it(string file, int keptBytes)
    {
        bool isPicture = file.EndsWith(".png");
        // The sound is 16 bytes of marks, a length of 255 and 37 zeros. Cut at 45 it has 25 bytes
        // after the length; cut at 3 it breaks off inside the first mark.
        Write(file, (isPicture ? new Texture(40, 40).EncodePng() : [.. "RIFF0000WAVEdata"u8, 255, .. new byte[40]]).AsSpan(0, keptBytes));
        // The pixels are asked for so that damage found only on decoding is logged too; a null
        // texture passes as well.
        if (isPicture) App.Resources.LoadTexture("bad")?.GetPixels();
        else Assert.Null(App.Resources.LoadAudioClip("bad"));
        Assert.Contains(file, Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        App.Storage.WriteXml("save.xml", new XDocument(new XElement("é")));
        Assert.StartsWith("""<?xml version="1.0" encoding="utf8" standalone="yes"?>""", App.Storage.ReadText("save.xml"));
        Assert.Throws<ArgumentException>(() => App.Storage.WriteXml("save.xml", new XDocument(new XElement("a", "\0"))));
        // A folder in the place of the temporary file makes the next write fail before save.xml is
        // replaced.
        Directory.CreateDirectory(App.Storage.PathOf("save.xml.tmp"));
        Assert.Throws<UnauthorizedAccessException>(() => App.Storage.WriteText("save.xml", "new"));
        Assert.Equal("é", App.Storage.ReadXml("save.xml").Root!.Name);
        Assert.Throws<ArgumentException>(() => App.Storage.WriteText("../outside", ""));
    }

    // A file read whole but for a part that damage repeated, which is written back as it was read: a copy kept earlier keeps
    // the damage only when it holds that part as often as the file does. A part marked again, as a second reading of the file
    // marks it, counts no more for it.
    [Theory]
    [InlineData(2, 1, 1, true)]
    [InlineData(2, 1, 2, true)]
    [InlineData(3, 2, 2, true)]
    [InlineData(2, 2, 2, false)]
    [InlineData(1, 1, 3, false)]
    public void A_file_is_kept_again_unless_an_earlier_copy_holds_its_unread_parts_as_often(int inFile, int inCopy, int readings, bool isKept)
    {
        using var storage = new Storage(Folder.CreateSubdirectory("data").FullName);
        var part = new XElement("competition", new XAttribute("id", "league"));
        XDocument Holding(int times) => new(new XElement("season", Enumerable.Range(0, times).Select(_ => new XElement(part)), new XElement("day")));
        storage.WriteXml(storage.FreeKeptName("season"), Holding(inCopy));
        storage.WriteXml("season", Holding(inFile));
        byte[] found = storage.ReadBytes("season");

        // Each reading marks new elements of equal content. In the row 2, 1, 2 that makes four
        // marks for two parts; in 1, 1, 3 the three marks still count as one, which the copy
        // matches.
        for (int reading = 0; reading < readings; reading++)
        {
            foreach (XElement each in storage.ReadXml("season").Root!.Elements("competition")) storage.MarkUnreadPart("season", each);
        }
        storage.WriteXml("season", Holding(inFile));

        Assert.Equal(isKept, storage.Exists("season.damaged2"));
        if (isKept) Assert.Equal(found, storage.ReadBytes("season.damaged2"));
        Assert.False(storage.Exists("season.damaged3"));
    }

    /// <summary>
    /// Starting again disposes of the host before, so load only after the last file is written.
    /// </summary>
    private void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = new FileInfo(Path.Combine(Folder.FullName, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
        StartHost();
    }
}
