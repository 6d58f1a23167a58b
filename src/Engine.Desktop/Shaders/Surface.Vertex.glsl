// Lighting is worked out here, twice (in sun and in shadow), so that a software renderer's
// pixels only have to choose between the two.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 tint;

uniform mat4 ViewProjection;
uniform vec4 MainColor;
uniform vec4 Accent;
uniform vec4 Emission;
uniform vec4 TextureTransform;
uniform vec4 ToSun;        // w: the shadows' strength
uniform vec4 SunColor;     // squared, as is Ambient, so that they add as light does
uniform vec4 Ambient;
uniform vec4 FogRange;     // offset and slope by depth; exponential and squared density
uniform mat4 ShadowMatrix;
uniform vec4 ShadowParams; // offset along the normal, offset and slope of the fade, texel
uniform mat4 ProjectorMatrix;
uniform vec4 Shift;

out vec4 surface;
#ifdef SHADOWS
out vec3 shaded;
out vec4 shadowPoint;
#endif
#ifdef FOG
out float haze;
#endif
#ifdef TEXTURE
out vec2 texturePoint;
#endif

void main() {
  vec4 local = vec4(position, 1.0);
  vec4 world = vec4(dot(worldX, local), dot(worldY, local), dot(worldZ, local), 1.0);
  gl_Position = ViewProjection * world;
  float depth = gl_Position.w;

#if defined(SILHOUETTE)
  gl_Position.xy += Shift.xy * depth;
  surface = MainColor;
#elif defined(PROJECTED)
  surface = MainColor;
#elif defined(ACCENT)
  surface = vec4(color.rgb, 1.0) * mix(Accent, MainColor, color.a) * tint;
#else
  surface = color * MainColor * tint;
#endif

#ifndef PREMULTIPLIED
  surface.rgb *= surface.a;
#endif

#ifdef LIT
  // The cofactors keep a normal upright on its face under uneven scale.
  vec3 x = cross(worldY.xyz, worldZ.xyz), y = cross(worldZ.xyz, worldX.xyz), z = cross(worldX.xyz, worldY.xyz);
  vec3 facing = normalize(vec3(dot(x, normal), dot(y, normal), dot(z, normal))) * sign(dot(x, worldX.xyz));
  const vec3 groundBounce = vec3(0.52, 0.44, 0.30);
  vec3 fill = Ambient.rgb * mix(groundBounce, vec3(1.0), facing.y * 0.5 + 0.5);
  vec3 sun = SunColor.rgb * max(dot(facing, ToSun.xyz), 0.0);
  vec3 glow = Emission.rgb * surface.a;
#ifdef SHADOWS
  shaded = surface.rgb * sqrt(fill + sun * (1.0 - ToSun.w)) + glow;
  shadowPoint.xyz = (ShadowMatrix * (world + vec4(facing * ShadowParams.x, 0.0))).xyz;
  shadowPoint.w = ShadowParams.y + ShadowParams.z * depth;
#endif
  surface.rgb = surface.rgb * sqrt(fill + sun) + glow;
#endif

#ifdef FOG
  haze = FogRange.x + FogRange.y * depth + 1.0 - exp2(-max(depth, 0.0) * (FogRange.z + FogRange.w * depth));
#endif

#if defined(PROJECTED)
  texturePoint = (ProjectorMatrix * world).xy;
#elif defined(TEXTURE)
  texturePoint = uv * TextureTransform.xy + TextureTransform.zw;
#endif
}
