using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Attacks;

/// <summary>An arrow in flight.</summary>
public sealed class Bullet : Component
{
    private const float LIVE_TIME = 5;
    private const float Radius = 0.1f;

    private string itemName = "";
    private float power;
    private float timer;

    /// <summary>Metres a second.</summary>
    public float speed { get; init; } = 10;
    public bool isMove { get; private set; }

    public void StartMove(Entity launchPoint, string arrowName)
    {
        isMove = true;
        itemName = arrowName;
        power = MyPlayer.instance.GetShootingWeaponStat(StatEnum.ATTACK);
        Entity.Position = launchPoint.Position;
        Entity.LookAt(AimPoint(Camera.Main!.Entity));
        Entity.Active = true;
    }

    protected override void OnEnable() => timer = 0;

    protected override void OnFixedUpdate()
    {
        if (!isMove)
            return;
        timer += Time.Delta;
        if (timer >= LIVE_TIME)
        {
            Stop();
            return;
        }
        // Cast before the move: a cast ignores what it starts in, so the first stride would pass through things.
        var stride = speed * Time.Delta;
        var ahead = new Ray(Entity.Position, Entity.Forward);
        Entity.Position = ahead.At(stride);
        if (!Collisions.CastSphere(ahead, Radius, 2 * stride, out var hit, ThirdPersonCharacter.Obstacles))
            return;
        MyDebug.Log("popali: " + hit.Entity.Name);
        MyPlayer.instance.Attack(hit.Entity, (int)power, itemName);
        Stop();
    }

    /// <summary>What lies under the aim circle, beyond the bow. Flying parallel to the view would miss it by a metre.</summary>
    private Vector3 AimPoint(Entity camera)
    {
        var toBow = Vector3.Dot(Entity.Position - camera.Position, camera.Forward);
        var sight = new Ray(camera.Position + camera.Forward * toBow, camera.Forward);
        var range = speed * LIVE_TIME;
        return Collisions.CastRay(sight, range, out var hit, ThirdPersonCharacter.Obstacles)
            ? hit.Point
            : sight.At(range);
    }

    private void Stop()
    {
        isMove = false;
        PullObjects.Return(Entity);
    }
}
