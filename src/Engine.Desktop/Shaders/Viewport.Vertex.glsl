// One triangle that covers the viewport, at the far plane.
uniform vec4 TextureTransform;

out vec2 point;

void main() {
  vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0;
  point = corner * TextureTransform.xy + TextureTransform.zw;
  gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
