// Textures and results hold colours already multiplied by alpha.
uniform sampler2D MainTexture;
uniform sampler2D SecondTexture;
uniform sampler2D FadeTexture;
uniform sampler2DShadow ShadowMap;
uniform vec4 ShadowParams;
uniform vec4 FogColor;
uniform vec4 Accent;
uniform vec4 Edge; // the dissolving edge's colour; w: how far it has come

in vec4 surface;
#ifdef SHADOWS
in vec3 shaded;
in vec4 shadowPoint;
#endif
#ifdef FOG
in float haze;
#endif
#ifdef TEXTURE
in vec2 texturePoint;
#endif

out vec4 result;

#ifdef SHADOWS
float tap(float x, float y) {
  return textureLod(ShadowMap, shadowPoint.xyz + vec3(x, y, 0.0) * ShadowParams.w, 0.0);
}

float sunlight() {
#ifdef SOFT
  return (tap(-0.4, 1.2) + tap(1.2, 0.4) + tap(0.4, -1.2) + tap(-1.2, -0.4) + tap(0.0, 0.0)) * 0.2;
#else
  return textureLod(ShadowMap, shadowPoint.xyz, 0.0);
#endif
}
#endif

void main() {
  vec4 color = surface;
#ifdef SHADOWS
  color.rgb = mix(shaded, surface.rgb, max(sunlight(), min(shadowPoint.w, 1.0)));
#endif
#ifdef TEXTURE
  color *= texture(MainTexture, texturePoint);
#endif
#ifdef PROJECTED
  vec2 inside = step(abs(texturePoint - 0.5), vec2(0.5));
  color *= inside.x * inside.y;
#endif
#ifdef CUTOUT
  if (color.a < 0.5) discard;
#endif
#ifdef GREY
  color.rgb = vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114)));
#endif
#ifdef DISSOLVE
  const float edgeWidth = 0.06;
  float past = Edge.w * (1.0 + edgeWidth) - texture(FadeTexture, texturePoint).r;
  vec4 beneath = texture(SecondTexture, texturePoint) * vec4(Accent.rgb, 1.0) * Accent.a * surface.a;
  color = past <= 0.0 ? color : past < edgeWidth ? vec4(color.rgb * Edge.rgb, color.a) : beneath;
#endif
#ifdef FOG
  color.rgb = mix(color.rgb, FogColor.rgb * color.a, clamp(haze, 0.0, 1.0));
#endif
  result = color;
}
