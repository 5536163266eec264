using Orvik.Control;
using Orvik.Core;
using Orvik.Minigame;
using Orvik.UI;

namespace Orvik.Movement;

/// <summary>Runs the player's countryball to the right, jumping on a tap, until a wall or the final tap.</summary>
public sealed class CharacterMover : Component
{
    public const int GroundLayer = 10;
    public const string WallTag = "Wall";
    const float GroundReach = 0.5f;
    const float ShadowY = -8.25f;

    DefenseMinigame? _defenseMinigame;
    GFXController? _gfxController;
    Body? _rigidbody;
    Node? _customShadow;
    readonly float _moveSpeed = 20;
    readonly float _jumpForce = 2000;
    const float LandingSpeed = 30;
    const float FinishFromEdge = 5;
    const float ClearAhead = 3;
    float _groundY;
    bool _canStart;
    bool _didFinish;
    bool _didWin;
    bool _didFail;

    // A jump waits for the next physics step; until then the ball still stands on the ground.
    bool _isJumping;

    public bool IsGrounded => Physics.Raycast(Node.Position.XY, -Vector2.UnitY, GroundReach, 1 << GroundLayer) != null;

    public void UnfollowCamera() => Scenes.Find<CountryballFollowCamera>()?.UnFollow();

    protected override void Created()
    {
        _rigidbody = Node.Get<Body>();
        _rigidbody.GravityScale = 10;
    }

    protected override void Started()
    {
        _groundY = Node.Position.Y;
        _defenseMinigame = Scenes.Find<DefenseMinigame>();
        _gfxController = Scenes.Find<GFXController>();
        if (_gfxController != null)
        {
            var shadow = _gfxController.GetShadow();
            _customShadow = CopyOf(shadow);
            Node.Scene!.Root.Add(_customShadow);
            shadow.Active = false;
        }
        var bar = ProgressUI.Instance;
        bar.OnStartProgress += (_, _) =>
        {
            _gfxController?.AnimateWalk(true);
            _canStart = true;
        };
        bar.OnReachedEnd += (_, _) =>
        {
            _didFinish = true;
            _rigidbody?.IsEnabled = false;
            // The course may end in the middle of a jump: the view comes down to the ground, and the ball lands as it
            // sprints off to the finish.
            Scenes.Find<CountryballFollowCamera>()?.UnFollowOverGround(_groundY);
            // Nothing stops the sprint any more: the walls ahead go, so that it does not run through them.
            foreach (var wall in Scenes.ActiveNodes().Where(node => node.Tag == WallTag).ToList())
                if (wall.Position.X > Node.Position.X + ClearAhead)
                    wall.Active = false;
            if (Camera.Main is { } camera)
                _defenseMinigame?.OnFinishReached(new(camera.View.Max.X - FinishFromEdge, _groundY));
        };
    }

    protected override void Update()
    {
        if (_customShadow != null)
            _customShadow.Position = new(Node.Position.X - 0.75f, ShadowY, 0);
        if (_didFail)
            return;
        var tapped = Input.PointerDown && !Input.IsPointerOverUi;
        if (_didFinish)
        {
            if (_didWin)
                return;
            var at = Node.Position;
            Node.Position = new(
                at.X + _moveSpeed * 3 * Time.Delta,
                MathF.Max(_groundY, at.Y - LandingSpeed * Time.Delta),
                at.Z
            );
            if (tapped)
            {
                _didWin = true;
                _defenseMinigame?.OnWin();
            }
            return;
        }
        if (!_canStart)
            return;
        Node.Position += new Vector3(_moveSpeed * Time.Delta, 0, 0);
        if (tapped && IsGrounded && !_isJumping)
        {
            _isJumping = true;
            _rigidbody?.AddForce(new Vector2(0, _jumpForce));
            _gfxController?.AnimateJump();
            SoundManager.PlaySound(Sound.Jump);
        }
    }

    protected override void FixedUpdate() => _isJumping = false;

    protected override void ContactBegan(Collider other)
    {
        if (_didFail || _didFinish || other.Node.Tag != WallTag)
            return;
        _didFail = true;
        _defenseMinigame?.OnLose();
        _gfxController?.AnimateDead();
        UnfollowCamera();
        var normal = ContactNormal(Node.Get<Collider>().Bounds, other.Bounds);
        var away = new Vector2(1, 0) - normal;
        _rigidbody?.AddForce((away == default ? default : Vector2.Normalize(away)) * _jumpForce);
    }

    /// <summary>The wall's surface normal where the ball first touches it, pointing out of the wall.</summary>
    public static Vector2 ContactNormal(Bounds ball, Bounds wall)
    {
        var centre = ball.Center;
        var apart = centre - Vector2.Clamp(centre, wall.Min, wall.Max);
        if (apart.Length() > 1e-5f)
            return Vector2.Normalize(apart);
        // The centre already inside: out along the shallower side, as the physics pushes it out.
        var offset = centre - wall.Center;
        var depth = (ball.Size + wall.Size) / 2 - Vector2.Abs(offset);
        return depth.X < depth.Y ? new(offset.X < 0 ? -1 : 1, 0) : new(0, offset.Y < 0 ? -1 : 1);
    }

    // A free copy of the ball's own shadow, as large as it is drawn, which can stay on the ground while the ball jumps.
    static Node CopyOf(Node shadow)
    {
        var own = shadow.Get<SpriteRenderer>();
        var world = shadow.WorldMatrix;
        return new Node("Runner Shadow")
        {
            LocalScale = new(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length(), 1),
        }.With(
            new SpriteRenderer(own.Sprite)
            {
                Color = own.Color,
                MaterialColor = own.MaterialColor,
                SortingLayer = own.SortingLayer,
                SortingOrder = own.SortingOrder,
            }
        );
    }
}
