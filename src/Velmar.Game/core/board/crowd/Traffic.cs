/*
 * Poses every car from one shared lap counter, so calling Animate with the elapsed seconds is all
 * that moves them.
 */
namespace Velmar.Game;

/// <summary>The cars that circle the ring road, one lane each way.</summary>
internal sealed class Traffic : StageNode
{
    private const int Cars = 8;
    private const float LaneOffset = 0.17f;
    private const float LapsPerSecond = 0.017f;

    private float laps;

    public Traffic()
    {
        for (var car = 0; car < Cars; car++)
        {
            Add(new StageNode(PropModels.Car(CityPaints.Brights.Cycle(car))));
        }

        Animate(0);
    }

    public void Animate(float seconds)
    {
        // Wrapping at 1 is seamless, because a whole lap leads back to the same place.
        laps = (laps + (seconds * LapsPerSecond)) % 1;
        for (var car = 0; car < Cars; car++)
        {
            var way = car % 2 == 0 ? 1 : -1;
            var lane = new StreetLoop(CityModel.RingRoad - (way * LaneOffset), Level: 0);
            // The uneven term breaks up the spacing: cars 0 to 3 start at 0, 0.175, 0.35 and 0.375
            // laps.
            var start = (car + (car % 3 * 0.4f)) / Cars;
            (Children[car].Position, var yaw) = lane.At(start + (way * laps), way);
            Children[car].Rotation = new Vector3(0, yaw, 0);
        }
    }
}
