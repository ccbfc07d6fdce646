using Stillshot.Content;
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Data;

public sealed class GunRegistryTests : EngineTest
{
    [Theory]
    [InlineData(0, "GunVariantManager already contains a gun variant with the key: DETECTIVE")]
    [InlineData(1, "There's no GunVariantData defined for the GunVariantKey: DETECTIVE")]
    [InlineData(2, "GunVariantManager singleton was already initialized.")]
    public void ARegistryThatIsNotOneVariantForEachKeyIsRefused(int fault, string text)
    {
        Assert.Equal("GunVariantManager wasn't initialized yet. "
            + "Did you forget to add a game object containing GunVariantManager component to the current scene?",
            Assert.Throws<InvalidOperationException>(() => GunVariantManager.Instance).Message);

        GunVariantData[][] registries = [[.. GunVariants.All, GunVariants.All[0]], GunVariants.All[1..], GunVariants.All];
        if (fault == 2)
            Spawn().Add(new GunVariantManager(GunVariants.All));
        Spawn().Add(new GunVariantManager(registries[fault]));
        Assert.Contains(text, Assert.Single(TakeErrors()));
    }
}
