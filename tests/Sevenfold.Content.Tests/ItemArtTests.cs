/*
 * Takes the pictures StoryArt.Make returns and compares pixels pairwise within each name prefix,
 * so two different items can't look alike.
 */
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests;

public class ItemArtTests
{
    public static TheoryData<string> Families => new() { "ItemSinger", "ItemGuard", "Item", "Poster" };

    [Theory]
    [MemberData(nameof(Families))]
    public void No_two_pictures_of_a_family_are_the_same(string prefix)
    {
        // The prefix "Item" also catches ItemSinger and ItemGuard names, so that case compares
        // across those families too.
        PixelImage[] family = Array.FindAll(StoryArt.Make(), image => image.Name.StartsWith(prefix, StringComparison.Ordinal));

        Assert.True(family.Length > 1);
        for (int a = 0; a < family.Length; a++)
            for (int b = a + 1; b < family.Length; b++)
                Assert.False(family[a].Pixels.AsSpan().SequenceEqual(family[b].Pixels), $"{family[a].Name} looks like {family[b].Name}");
    }
}
