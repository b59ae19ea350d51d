/*
 * Checks how a facility changes its model when it is unlocked, upgraded or previewed. Unlocks
 * changes the level, a few steps let the facility react, and the tests look at FacilityGo, its
 * collider and the effects in the scene. The models run from "Old" through "New" and a missing one
 * back to "Old", which the pooling test relies on.
 */
namespace Tavrin.Game.Tests;

public sealed class FactoryFacilityTests : SmallPlantTest
{
    private static IEnumerable<string> Effects => Scenes.FindAll<Transform>()
        .Where(node => node.Object.Name == "Effect").Select(node => node.Object.Tag);

    [Fact]
    public void TheModelFollowsTheLevelAndOnlyTheFirstComesWithoutAnEffect()
    {
        Step(3);
        SceneObject locked = Facility.FacilityGo!;
        Assert.Equal(("Old", false), (locked.Name, Facility.Get<Collider>()!.Enabled));
        Assert.Empty(Effects);

        Unlocks.Unlock(Feeder);
        Step(3);
        // The locked state and the first level share one model, so the object stays and only the
        // collider and the effect change.
        Assert.Equal((locked, true), (Facility.FacilityGo, Facility.Get<Collider>()!.Enabled));
        Assert.Equal([FactoryFacility.BuildingEffect], Effects);

        // Gives the building effect time to leave, so that the list below holds the level-up
        // effect alone.
        Run(3);
        Unlocks.UpgradeFacility(Feeder);
        Step(3);
        Assert.Equal(("New", false), (Facility.FacilityGo!.Name, locked.Active));
        Assert.Same(Facility.FacilityGo.GetInChildren<Animator>(), Facility.AnimatorHelper.Animator);
        Assert.Equal([FactoryFacility.LevelUpEffect], Effects);
    }

    [Fact]
    public void AModelThatWentBackToThePoolIsLeftToItsNextUser()
    {
        Unlocks.Unlock(Feeder);
        Unlocks.UpgradeFacility(Feeder);
        Step();
        SceneObject model = Facility.FacilityGo!;
        // This level's model can't be made: an error is logged and the facility is left without an
        // animator.
        Unlocks.UpgradeFacility(Feeder);
        Step();
        ExpectError("Missing");
        Assert.Null(Facility.AnimatorHelper.Animator);

        // Getting the same object back proves that it was returned to the pool. Making it active
        // stands for its next user.
        Assert.Same(model, ResourcesBuilder.Instance.Take("New"));
        model.Active = true;
        Unlocks.UpgradeFacility(Feeder);
        Step();
        // The facility must not switch off a model it has given up, even as it takes a new one.
        Assert.Equal(("Old", true), (Facility.FacilityGo!.Name, model.ActiveInHierarchy));
    }

    [Fact]
    public void APreviewStandsInTheFacilitysPlaceUntilItIsCancelled()
    {
        Catalog.AddTemplate("Ghost", () => new SceneObject("Ghost").Add<SelectEffect>().Object);
        FacilityInstanceManager registry = FacilityInstanceManager.Instance;
        Assert.Null(registry.FacilityPreview(Feeder, 0));
        Assert.Null(registry.FacilityPreview(Feeder, 1));
        ExpectError("SelectEffect");

        SelectEffect? preview = registry.FacilityPreview(Feeder, 2);
        // The cancel call sets the caller's reference to null, so the object is kept here to see
        // that it was hidden.
        SceneObject ghost = preview!.Object;
        Assert.Equal((Facility.Transform, true), (ghost.Transform.Parent, ghost.Active));
        registry.FacilityPreviewCancel(ref preview);
        Assert.Equal((null, false), (preview, ghost.Active));
    }

    [Fact]
    public void AChangeOfAFacilityThatIsNotInTheSceneStillReachesOtherListeners()
    {
        bool heard = false;
        Hub.Add(MsgType.FactoryFacilityChange, (_, _) => heard = true, priority: 1);
        // No facility has this id, and the listener must be reached nevertheless.
        Hub.Send(MsgType.FactoryFacilityChange, Feeder + 1);
        Assert.True(heard);
    }
}
