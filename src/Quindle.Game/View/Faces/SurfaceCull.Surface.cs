/*
 * Ties one camera to the texture it draws into and to the meshes that show it. TestFacing records
 * whether the viewer sees the surface and what the answer was before. CameIntoView and
 * WentOutOfView compare the two, and the caller then uses Borrow or GiveBack to trade textures
 * with the pool.
 */
namespace Quindle.Game;

public sealed partial class SurfaceCull
{
    /// <summary>A camera and the meshes that show its picture.</summary>
    /// <param name="surfaceTransform">Its forward axis points into the cube.</param>
    public sealed class Surface(Node surfaceTransform, Camera connectedCamera, List<MeshRenderer> connectedMeshRenders)
    {
        public RenderTexture? rt;

        private bool cachedNeedRT;

        internal Node Plane => surfaceTransform;
        internal Vector3 Inward { get; set; }
        internal bool IsFacing { get; private set; }
        internal bool IsInUse => connectedCamera.Node.IsActiveSelf;
        internal bool CameIntoView => IsInUse && IsFacing && !cachedNeedRT;
        internal bool WentOutOfView => IsInUse && !IsFacing && cachedNeedRT;

        /// <summary>
        /// The right side is read first, so the old answer moves to cachedNeedRT. With Inward (0,
        /// 0, 1), the plane at z = -1 and the viewer at z = -10, the dot is 1: facing. Edge on it
        /// is 0: not facing.
        /// </summary>
        internal void TestFacing(Surface plane, Node viewer) =>
            (cachedNeedRT, IsFacing) = (IsFacing, Vector3.Dot((plane.Plane.Position - viewer.Position).Unit(), plane.Inward) > 0);

        internal void Borrow(RTPool pool, bool isSquare)
        {
            if (rt is not null)
                pool.ReturnRT(rt);
            DrawInto(pool.GetRT(isSquare));
            foreach (MeshRenderer mesh in connectedMeshRenders)
                mesh.Material.SetTexture("_RenderTex", rt).SetKeyword("_ISSQUARE_ON", isSquare);
        }

        internal void GiveBack(RTPool pool)
        {
            if (rt is null)
            {
                Log.Info($"return rt is null! Connected Camera: {connectedCamera.Name}");
                return;
            }
            pool.ReturnRT(rt);
            DrawInto(null);
        }

        /// <summary>
        /// Keeps rt, the camera's target and its culling switch in step; null stops the camera.
        /// </summary>
        private void DrawInto(RenderTexture? texture)
        {
            connectedCamera.Target = rt = texture;
            connectedCamera.Node.Get<CameraActivator>().DisableBySurfaceCull = texture is null;
        }
    }
}
