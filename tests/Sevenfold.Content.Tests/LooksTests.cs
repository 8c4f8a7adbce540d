using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests;

public class LooksTests
{
    [Fact]
    public void Every_picture_is_drawn_by_its_own_name_or_as_a_look_of_a_picture_that_is()
    {
        // The host draws a picture's looks only under its plain name: a look whose plain picture is missing never shows.
        var library = new SpriteLibrary();
        GameArt.Register(library);
        GameArt.RegisterWorld(library);
        foreach (var image in library.All)
        {
            var (picture, variant, frame) = Looks.Parse(image.Name);
            Assert.Equal(image.Name, Looks.Name(picture, variant, frame));
            Assert.True(library.Contains(picture), $"{image.Name} is a look of {picture}, which is not a picture");
        }
    }
}
