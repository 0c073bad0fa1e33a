namespace Quindle.Content;

/// <summary>All that the cube holds, in the order of the story.</summary>
public static class StoryPlan
{
    private static IEnumerable<Diorama> Dioramas()
    {
        // The attic.
        yield return A0.Opening.Diorama;
        yield return A1.Attic.Diorama;

        // The road and the yard.
        yield return B1.Yard.Diorama;

        // The well.
        yield return E1.Well.Diorama;

        // The factory.
        yield return C1.C1Diorama.Diorama;

        // The island.
        yield return D1.Island.Diorama;

        // The base.
        yield return A2.MissileBase.Diorama;
        yield return A3.Range.Diorama;

        // The cottage.
        yield return E2.Cottage.Diorama;

        // The lake.
        yield return B2.Lake.Diorama;

        // The shores.
        yield return C4.River.Diorama;
        yield return C5.Dunes.Diorama;
        yield return C6.Ruin.Diorama;
        yield return C7.RiverCrossing.Diorama;
        yield return B3.Fair.Diorama;
        yield return B4.Road.Diorama;
        yield return D2.Islet.Diorama;

        // The army camp.
        yield return B5.ArmyCamp.Diorama;
        yield return B6.FountainSquare.Diorama;

        // The camp.
        yield return D3.Camp.Diorama;
        yield return D4.BackRoom.Diorama;
        yield return D5.Trench.Diorama;
        yield return D6.Cave.Diorama;
        yield return D7.Bar.Diorama;
        yield return D8.BellTower.Diorama;

        // The house below the bell tower, the morning after its last peal.
        yield return D9.House.Diorama;

        // The boat.
        yield return E3.Boat.Diorama;
        yield return E4.Factory.Diorama;
        yield return E5.CommandRoom.Diorama;

        // The church.
        yield return A4.Church.Diorama;

        // The garden.
        yield return C8.Garden.Diorama;

        // The front room of the house below the bell tower, behind its door.
        yield return C9.FrontRoom.Diorama;
        yield return B7.Parlour.Diorama;

        // The nursery, behind the house's door.
        yield return B8.Nursery.Diorama;

        // The cellar under the house.
        yield return E6.Cellar.Diorama;

        // The clock, which comes with the bell tower.
        yield return E7.GreatClock.Diorama;

        // The confessional.
        yield return A5.Confessional.Diorama;

        // The drive away from the house, once round the cube, and the car parked at the end of it.
        yield return Hilltop.OnTheLane.PastA;
        yield return Hilltop.OnTheLane.PastB;
        yield return Hilltop.OnTheLane.PastC;
        yield return Hilltop.OnTheLane.PastD;
        yield return A7.ParkedCar.Diorama;

        // Reached only with the developers' tools: the dormitory and the room upstairs, whose televisions lead round to the factory,
        // and the special truck's run along face B.
        yield return C2.Dormitory.Diorama;
        yield return C3.SewingRoom.Diorama;
        foreach (Diorama leg in SpecialRun.Run.Dioramas)
            yield return leg;

        yield break;
    }

    /// <summary>Where two joins are in reach at once, the earlier one wins.</summary>
    private static IEnumerable<Join> Joins()
    {
        // With the attic.
        yield return CarTruckJoin.Join;
        yield return CarTruckSpecialJoin.Join;
        yield return TrapdoorBridgeJoin.Join;
        yield return WireWireJoin.Join;
        yield return LampLifterJoin.Join;
        yield return DoorPlankJoin.Join;

        // With the yard.

        // With the well.
        yield return PivotWheelJoin.Join;
        yield return LockPedalJoin.Join;
        yield return ElevatorRollerRollerJoin.Join;

        // With the factory.
        yield return GrabExcavatorJoin.Join;
        yield return SliderSliderJoin.Join;
        yield return DropPipeTrashbinJoin.Join;
        yield return DropPipeBrokenVaseJoin.Join;

        // With the orphanage.
        yield return TVCableFanCableJoin.Join;
        yield return WritepadWritepadJoin.Join;
        yield return CableCarBabyCarriageJoin.Join;

        // With the island.
        yield return CanopyHammockJoin.Join;
        yield return LadderStorageBoxJoin.Join;
        yield return TrainTrainJoin.Join;
        yield return IslandPaintingJoin.Join;

        // With the base.
        yield return BalanceCraneJoin.Join;
        yield return CableCarRollerRollerJoin.Join;
        yield return LaunchBridgeBedJoin.Join;
        yield return OilMeterCompassJoin.Join;

        // With the shores.
        yield return ShipShipShipJoin.Join;
        yield return DockBridgeJoin.Join;
        yield return SketchBookGraveStoneJoin.Join;

        // With the ruin.
        yield return CurtainBuildingJoin.Join;
        yield return BrokenPipeCanJoin.Join;
        yield return PosterHollowJoin.Join;

        // With the camp.
        yield return DesksJoin.Outside;
        yield return DesksJoin.Inside;

        // With the range.
        yield return ToyTargetJoins.PlankTarget;
        yield return ToyTargetJoins.TargetShadow;
        yield return GunCleaningToolsJoin.LidOpenJoin;
        yield return GunCleaningToolsJoin.LidCloseJoin;

        // With the car on the road.
        yield return RostrumTableJoin.Join;
        yield return B4.Road.LanternAndMoon;
        yield return RadioAntennaJoin.Join.SetUpBy(B4.Road.AtNight);

        // With the command room.
        yield return CandleHolderJoin.Tank;
        yield return DamOutFallJoin.Join;

        // With the trench.
        yield return WallShieldJoin.Join;
        yield return BridgeBrokenShieldJoin.Bridge;
        yield return BridgeBrokenShieldJoin.Reflection;

        // With the army camp.
        yield return SignBannerJoin.Join;
        yield return ChandelierWaterTankStandJoin.Join;
        yield return CandleHolderJoin.Flume;

        // With the cave. Its cloth hangs upright across the edge, so that from a little higher or lower it still looks whole.
        yield return BannerVaseJoin.Join.SetUpBy(E5.CommandRoom.TramcarHasCrossed);

        // With the house with the fountain.
        yield return TokenVaneJoin.Join.SetUpBy(B6.FountainSquare.VaneAtRest);
        // The pipe stands upright across the edge, so it still looks whole a little higher or lower.
        yield return CisternJoins.Pipe.TakingHoldWithin(7);

        // With the garden.
        yield return CisternJoins.Walkway;
        yield return C8.Garden.PotAndCart;
        yield return C8.Garden.PumpAndRack;
        yield return C8.Garden.SunInTheLamp;

        // With the parlour.
        yield return BenchTrapdoorJoin.Join;

        // With the cellar under the house, whose joins wait for their steps.
        yield return PickaxeToolsJoin.Join;
        yield return E6.Cellar.RugAndPennants;
        yield return E6.Cellar.NeckAndTap;

        // With the bar, seen through its beer once the glass is half poured.
        yield return WellMissileJoin.Join.SetUpBy(D7.Bar.HalfPoured);

        // With the bell tower, at dusk for the confessional and at night for the clock: its hourglass, on an even turn of the view.
        yield return BellTowerConfessionalJoin.Join.SetUpBy(D8.BellTower.AtDusk);
        yield return ShadowTableJoin.Join.SetUpBy(D8.BellTower.AtDuskWithTheShutterDown);
        yield return E7.GreatClock.HourglassAndBelfry;

        // The photo frame across the house's front room and its hall, which starts the way home.
        yield return FrameFrameJoin.Join.SetUpBy(D9.House.DoorOpen);

        // With the room round the cube, once every photo is found.
        yield return OutsideD5FinalJoin.Join;
        yield return OutsideB8FinalJoin.Join;
        yield return OutsideC1FinalJoin.Join;
        yield return OutsideA2FinalJoin.Join;

        yield break;
    }

    public static WorldPlan Make() => new([.. Dioramas()], [.. Joins()]);
}
