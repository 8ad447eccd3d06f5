/*
 * Answers the greenhouse objects' questions by forwarding them to the controller, the camera and
 * the watering can. The camera is looked up on first use and kept, while the can is searched for
 * on each query.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The greenhouse controller and camera, seen from the greenhouse objects.</summary>
public sealed class GreenhouseObjectHost : IObjectHost
{
    private readonly GameController_greenhouse _gh;
    private readonly Scene _scene;
    private CameraGreenhouse? _camera;
    private bool _cameraLooked;

    public GreenhouseObjectHost(GameController_greenhouse gh, Scene scene)
    {
        _gh = gh;
        _scene = scene;
    }

    private CameraGreenhouse? Camera
    {
        get
        {
            // The flag, not the reference, marks the search as done, so a failed search is not
            // repeated and the fallbacks below stay in force.
            if (!_cameraLooked)
            {
                _camera = PopupScale.Find(_scene);
                _cameraLooked = true;
            }
            return _camera;
        }
    }

    public bool IsOnTree(int organ) => _gh.PointerOnTree(organ);

    public bool IsOnMince => _gh.IsOnMince;
    public bool IsMoveStart => _gh.IsMoveStart;
    public bool IsBucketMode => _gh.CurrentMode == GameController_greenhouse.gh_mode.GM_BUCKET;
    public bool CanMakeHelper => _gh.CanMakeHelper;
    public bool CanIncGrowLevel1 => _gh.CanIncGrowLevel1;
    public bool CanIncGrowLevel2 => _gh.CanIncGrowLevel2;
    public bool[] HaveTree => _gh.HaveTree;
    public bool[] HaveObject => _gh.HaveObject;
    public bool HasTree(int organ) => _gh.HasTree(organ);
    public bool HasObject(int target) => _gh.HasObject(target);
    public GameObject?[] Tree => _gh.Tree;
    public float ManMultiply(int count) => GameController_greenhouse.manMultiply(count);
    public void DecWater() => _gh.DecWater();
    /// <summary>
    /// Gives 0 when no tagged object or no Zyouro component is found.
    /// </summary>
    public int CanWaterUnits => _scene.FindWithTag("Zyouro_gh")?.GetComponent<Zyouro>()?.CurrentWater ?? 0;
    public float CameraScale => Camera?.scale ?? 1f;
    /// <summary>
    /// Without a camera the view is 12800 by 7200 centred on the origin, so x runs from -6400 to
    /// 6400.
    /// </summary>
    public RectF DisplayRect => Camera?.displayRect ?? new RectF(-6400, -3600, 12800, 7200);
}
