layout(location = 0) in vec3 position;
layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;

uniform mat4 ViewProjection;

void main() {
  vec4 local = vec4(position, 1.0);
  gl_Position = ViewProjection * vec4(dot(worldX, local), dot(worldY, local), dot(worldZ, local), 1.0);
}
